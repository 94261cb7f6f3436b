namespace Quillmoor.Game.Meta;

/// <summary>Starts the app-wide flight of coins, which goes on when the caller's window closes.</summary>
public sealed class CurrencyAnimatorCaller : Component
{
    private CurrencyAnimator _currencyAnimator = null!;

    public void Construct(CurrencyAnimator currencyAnimator) => _currencyAnimator = currencyAnimator;

    public void Activate() => _currencyAnimator.Activate();
}
