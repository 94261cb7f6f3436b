namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Pays for the cards matched and, on a win, coins for the level and for taking few flips.</summary>
public sealed class MemoryResultPoint(
    Template rowTemplate, IReadOnlyList<CurrencyItem> currencyItems, Node currencyContainer, bool isWin)
    : MiniGameResultPoint(rowTemplate, currencyItems, currencyContainer, isWin)
{
    private MemoryLevelManager _memoryLevelManager = null!;

    protected override int Score => _memoryLevelManager.CompletedCard.CurrentValue;

    protected override int Prize => _memoryLevelManager.CurrentLevel + FlipsPerCard switch
    {
        <= 1f => 3,
        <= 1.05f => 2,
        <= 1.1f => 1,
        _ => 0,
    };

    private float FlipsPerCard =>
        (float)_memoryLevelManager.CurrentFlip.CurrentValue.Used / _memoryLevelManager.CurrentLevelData!.CardCount;

    public void Construct(MemoryLevelManager memoryLevelManager) => _memoryLevelManager = memoryLevelManager;
}
