namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>A merge level as the event sells it, with its stored progress.</summary>
public sealed class MergeLevelViewData(string id, MergeLevelData levelData, CurrencyItem currencyItem, int price)
    : StoredEntry(id), IPurchasable
{
    public MergeLevelData LevelData { get; } = levelData;

    public CurrencyItem CurrencyItem { get; } = currencyItem;

    public int Price { get; } = price;
}
