namespace Quillmoor.Game.Meta;

/// <summary>The one rule that every purchase follows.</summary>
public static class Purchases
{
    public static bool IsAffordable(this IPurchasable item) => GameStorage.GetCurrency(item.CurrencyItem.Currency, 0) >= item.Price;

    /// <summary>Marks the item bought and takes its price, and tells whether it did. What is already bought costs nothing.</summary>
    /// <param name="onShortfall">Called instead when the balance does not cover the price.</param>
    /// <param name="beforeBuying">Called once the purchase is certain, before anything is stored.</param>
    public static bool TryBuy(this IPurchasable item, Action onShortfall, Action? beforeBuying = null)
    {
        if (item.Bought)
        {
            return false;
        }

        if (!item.IsAffordable())
        {
            onShortfall();
            return false;
        }

        return GameStorage.Batch(() =>
        {
            beforeBuying?.Invoke();
            item.Bought = true;
            GameStorage.AddCurrency(item.CurrencyItem.Currency, -item.Price);
        });
    }
}
