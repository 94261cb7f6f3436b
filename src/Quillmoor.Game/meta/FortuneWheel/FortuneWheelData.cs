namespace Quillmoor.Game.Meta;

/// <summary>The stored state of the wheel: when it is free again, and what a spin under way will pay.</summary>
/// <param name="hours">From a spin to the next free one.</param>
public sealed class FortuneWheelData(float hours = FortuneWheelData.Hours) : TimedReward
{
    public const float Hours = 24;

    private const string TimeKey = "FortuneWheel Time";
    private const string OwedCurrencyKey = "FortuneWheel OwedCurrency";
    private const string OwedValueKey = "FortuneWheel OwedValue";

    private readonly SpanEnd _time = new(TimeKey, TimeSpan.FromHours(hours));

    public DateTime FortuneWheelTime { get => _time.Value; set => _time.Value = value; }

    protected override DateTime DueTime => FortuneWheelTime;

    /// <summary>Pays the prize of the last spin, unless it has been paid: the payment and its record are one batch.</summary>
    public static void PayOwedPrize() => GameStorage.Batch(() =>
    {
        var currency = (Currency)DataConverter.GetInt(OwedCurrencyKey, 0);
        if (DataConverter.GetInt(OwedValueKey, 0) is > 0 and var value && Enum.IsDefined(currency))
        {
            DataConverter.SetInt(OwedValueKey, 0, saved: true);
            GameStorage.AddCurrency(currency, value);
        }
    });

    /// <summary>Uses up the spin and records its prize in one batch, so that not even a crash loses the prize.</summary>
    public void UseSpin(DateTime nextFreeSpin, Currency currency, int value) => GameStorage.Batch(() =>
    {
        DataConverter.SetInt(OwedCurrencyKey, (int)currency, saved: true);
        DataConverter.SetInt(OwedValueKey, value, saved: true);
        FortuneWheelTime = nextFreeSpin;
    });
}
