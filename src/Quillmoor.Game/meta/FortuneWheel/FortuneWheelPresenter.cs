namespace Quillmoor.Game.Meta;

/// <summary>Spins the wheel that it sits on, and pays the sector under the pointer.</summary>
/// <param name="wheelView">The eight sectors, clockwise from the pointer.</param>
/// <param name="winView">Shows the prize.</param>
public sealed class FortuneWheelPresenter(IReadOnlyList<FortuneWheelView> wheelView, FortuneWheelWinView winView) : Component
{
    public const float SectorAngle = 45;

    private const float BorderMargin = 7;

    private PushNotificationManager _pushNotificationManager = null!;
    private Tween? _turn;
    private float _target;

    public float Time { get; init; } = 3;

    public float TickTime { get; init; } = 0.4f;

    /// <summary>Whole turns on top of the random part.</summary>
    public int RotationTime { get; init; } = 3;

    /// <summary>Hours from a spin to the next free one.</summary>
    public float Hour { get; init; } = FortuneWheelData.Hours;

    public Action? OnStart { get; init; }

    public Action? OnEnd { get; init; }

    private FortuneWheelData Data => field ??= new(Hour);

    public void Construct(PushNotificationManager pushNotificationManager) => _pushNotificationManager = pushNotificationManager;

    public void OnClick()
    {
        if (!Data.IsDue || _turn is not null)
        {
            return;
        }

        var target = ClearOfBorders((Chance.Value + RotationTime) * 360);
        var sector = SectorAt(target);
        Data.UseSpin(Clock.UtcNow.PlusHours(Hour), sector.Currency.Currency, sector.Value);
        _pushNotificationManager
            .Show("FortuneWheel", "FortuneWheelPushTitle", "FortuneWheelPushBody", "small", "large", showInForeground: true, Hour)
            .Forget();
        StartRoutine(Spin(target));
        StartRoutine(SpinSound());
    }

    protected override void OnEnabled() => Listen(App.Quitting, Settle);

    protected override void OnDisabled() => Settle();

    // A pointer that rests on the line between two sectors would leave the player in doubt.
    private static float ClearOfBorders(float angle)
    {
        var within = angle % SectorAngle;
        return angle - within + Math.Clamp(within, BorderMargin, SectorAngle - BorderMargin);
    }

    private IEnumerable<Wait> Spin(float rand)
    {
        OnStart?.Invoke();
        _target = rand;
        _turn = Node.RotateTo(rand, Time).Eased(Ease.OutCubic).InRealTime();
        yield return Wait.RealSeconds(Time);

        var sector = SectorAt(rand);
        winView.Show(sector.Currency.Picture, $"{sector.Value}");
        Settle();
        OnEnd?.Invoke();
    }

    private IEnumerable<Wait> SpinSound()
    {
        for (var elapsed = 0f; elapsed <= Time; elapsed += TickTime)
        {
            SoundManager.Instance.Play("Tick");
            yield return Wait.RealSeconds(TickTime);
        }
    }

    // However a spin ends, the wheel rests on its prize and the prize is paid.
    private void Settle()
    {
        if (_turn is not null)
        {
            _turn.Cancel();
            _turn = null;
            Node.Rotation = _target % 360;
            FortuneWheelData.PayOwedPrize();
        }
    }

    private FortuneWheelView SectorAt(float angle) => wheelView[Math.Min((int)(angle % 360 / SectorAngle), wheelView.Count - 1)];
}
