namespace Quillmoor.Game.Foundation;

/// <summary>Binds the app-wide flight of coins.</summary>
public sealed class CurrencyAnimatorInstaller(Template currencyAnimator) : IInstaller
{
    public void InstallBindings(DiContainer container) => container.BindComponent<CurrencyAnimator>(currencyAnimator);
}
