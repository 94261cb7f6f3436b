namespace Quillmoor.Game.Meta;

/// <summary>A decoration for the Christmas tree.</summary>
public sealed class DecorationItem(string id, CurrencyItem currencyItem, int price, Sprite decorationObject) : IPurchasable
{
    public string ID { get; } = id;

    public CurrencyItem CurrencyItem { get; } = currencyItem;

    public int Price { get; } = price;

    public Sprite DecorationObject { get; } = decorationObject;

    public Signal OnBought { get; } = new();

    public bool Bought
    {
        get => GameStorage.GetBought(ID);
        set
        {
            GameStorage.SetBought(ID, value);
            OnBought.Raise();
        }
    }
}
