/*
 * Shows one currency's amount and animates its changes. While enabled it listens to the signals of
 * either the stored balance or the running level, as IsTemporary picks. OnChanged drops other
 * currencies and hands the rest to the subclass's OnCurrencyChanged, which decides when to call
 * UpdateView, Pulse and RingTill.
 */
namespace Quillmoor.Game.Meta;

/// <summary>An icon and an amount that can pulse: green for a gain, red for a loss.</summary>
public abstract class CounterView(CurrencyItem currencyItem, Label price, Image icon) : Component
{
    public CurrencyItem CurrencyItem { get; protected set; } = currencyItem;

    /// <summary>Shows the running level's counter instead of the stored balance.</summary>
    public bool IsTemporary { get; init; }

    public float Time { get; init; } = 0.5f;

    /// <summary>
    /// Upper limit of the pulse; it must be at least 1, because Math.Clamp in PeakScale throws when
    /// its maximum is below its minimum.
    /// </summary>
    public float ScaleFactor { get; init; } = 3;

    public void UpdateView()
    {
        var currency = CurrencyItem.Currency;
        price.Text = (IsTemporary ? GameStorage.GetCurrencyProgress(currency, 0) : GameStorage.GetCurrency(currency, 0)).ToScore();
        icon.Sprite = CurrencyItem.Picture;
    }

    public void OnAdded(Currency currency) => OnChanged(currency, added: true);

    public void OnRemoved(Currency currency) => OnChanged(currency, added: false);

    protected abstract void OnCurrencyChanged(bool added);

    protected override void OnEnabled()
    {
        Listen(IsTemporary ? GameStorage.OnCurrencyProgressAdded : GameStorage.OnCurrencyAdded, OnAdded);
        Listen(IsTemporary ? GameStorage.OnCurrencyProgressRemoved : GameStorage.OnCurrencyRemoved, OnRemoved);
    }

    protected void Pulse(bool added, Action? onComplete = null)
    {
        var (number, half) = (price.Node, Time / 2);
        number.CancelTweens();
        number.ScaleTo(PeakScale(), half).InRealTime();
        number.TweenValue(0, 1, half, flush => ChangeColor(flush, added)).InRealTime();
        number.TweenValue(1, 0, half, flush => ChangeColor(flush, added)).Delayed(half).InRealTime();
        number.ScaleTo(1, half).Delayed(half).InRealTime().OnComplete(onComplete);
    }

    protected void RingTill()
    {
        if (!IsTemporary)
        {
            SoundManager.Instance.Play("Cash");
        }
    }

    // The pulse grows the number no further than its own box, so that it never spills out of its pill.
    private float PeakScale()
    {
        var (box, lines) = (price.Node.Size, price.TextArea.Size);
        // Text with no width would make the division below meaningless, so the full factor
        // applies.
        if (lines.X <= 0)
        {
            return ScaleFactor;
        }

        // A box of 120 by 40 around text 60 wide and drawn at 32 gives min(2, 1.25) = 1.25. The
        // floor of 1 stops overfull text from shrinking.
        return Math.Clamp(MathF.Min(box.X / lines.X, box.Y / price.DrawnSize), 1, ScaleFactor);
    }

    private void OnChanged(Currency currency, bool added)
    {
        if (currency == CurrencyItem.Currency)
        {
            OnCurrencyChanged(added);
        }
    }

    private void ChangeColor(float flush, bool added)
    {
        // Flush 0 gives white and 1 full green or red; a gain at 0.25 gives (0.75, 1, 0.75).
        var rest = 1 - Math.Clamp(flush, 0, 1);
        price.Color = added ? new Color(rest, 1, rest) : new Color(1, rest, rest);
    }
}
