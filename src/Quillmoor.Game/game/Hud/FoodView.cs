/*
 * Turns counter signals into calls of Show, which subclasses implement.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Shows the level's food counter, whenever a counter changes.</summary>
public abstract class FoodView : Component
{
    protected abstract void Show(int food);

    protected override void OnEnabled()
    {
        Listen(GameStorage.OnCurrencyProgressAdded, Refresh);
        Listen(GameStorage.OnCurrencyProgressRemoved, Refresh);
        Refresh(Currency.Food);
    }

    /// <summary>
    /// The changed currency is ignored, so a change of Money also shows the food again.
    /// </summary>
    private void Refresh(Currency changed) => Show(GameStorage.GetCurrencyProgress(Currency.Food, 0));
}
