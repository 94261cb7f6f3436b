/*
 * Holds one decoration's currency, price and picture, while its bought state comes from the
 * StoredPurchase base, which receives the id.
 */
namespace Quillmoor.Game.Meta;

/// <summary>A decoration for the Christmas tree.</summary>
public sealed class DecorationItem(string id, CurrencyItem currencyItem, int price, Sprite decorationObject)
    : StoredPurchase(id), IPurchasable
{
    public CurrencyItem CurrencyItem { get; } = currencyItem;

    public int Price { get; } = price;

    public Sprite DecorationObject { get; } = decorationObject;
}
