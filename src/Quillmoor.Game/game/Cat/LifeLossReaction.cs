namespace Quillmoor.Game.Gameplay;

/// <summary>Runs a routine each time a life is lost.</summary>
public abstract class LifeLossReaction : Component
{
    protected abstract IEnumerable<Wait> React();

    protected override void OnEnabled() => Listen(GameStorage.OnCurrencyProgressRemoved, currency =>
    {
        if (currency == Currency.Life)
        {
            StartRoutine(React());
        }
    });
}
