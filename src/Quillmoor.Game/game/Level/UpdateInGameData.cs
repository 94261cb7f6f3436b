/*
 * Narrows the storage's progress events, additions and removals alike, to the one currency that a
 * subclass names, and leaves the verdict on the new count to its CurrenctChanged. Construct has to
 * come before the first such event, since the handler asks the level manager whether play has
 * ended.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Checks for the end of the level whenever one of its counters changes.</summary>
public abstract class UpdateInGameData : Component
{
    protected LevelManager LevelManager { get; private set; } = null!;

    protected abstract Currency Currency { get; }

    protected int Count => GameStorage.GetCurrencyProgress(Currency, 0);

    public void Construct(LevelManager levelManager) => LevelManager = levelManager;

    protected abstract void CurrenctChanged();

    protected override void OnEnabled()
    {
        Listen(GameStorage.OnCurrencyProgressAdded, OnChanged);
        Listen(GameStorage.OnCurrencyProgressRemoved, OnChanged);
    }

    private void OnChanged(Currency currency)
    {
        // Without the second check, food caught after a win would call the win again.
        if (currency == Currency && !LevelManager.HasEnded)
        {
            CurrenctChanged();
        }
    }
}
