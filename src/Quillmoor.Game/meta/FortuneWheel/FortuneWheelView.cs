namespace Quillmoor.Game.Meta;

/// <summary>One sector of the wheel, and what it pays.</summary>
public sealed class FortuneWheelView(CurrencyItem currency, int value, Label currencyValue, Image currencyIcon) : Component
{
    public CurrencyItem Currency { get; } = currency;

    public int Value { get; } = value;

    protected override void OnEnabled() => (currencyValue.Text, currencyIcon.Sprite) = ($"{Value}", Currency.Picture);
}
