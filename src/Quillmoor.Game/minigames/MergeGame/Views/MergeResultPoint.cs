namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Pays a merge level's score and, for a win, its number times its stars in coins.</summary>
public sealed class MergeResultPoint(
    Template rowTemplate, IReadOnlyList<CurrencyItem> currencyItems, Node currencyContainer, bool isWin)
    : MiniGameResultPoint(rowTemplate, currencyItems, currencyContainer, isWin)
{
    private MergeLevelManager _levelManager = null!;

    protected override int Score => _levelManager.Score.CurrentValue;

    protected override int Prize => _levelManager.CurrentLevel * _levelManager.Stars;

    public void Construct(MergeLevelManager levelManager) => _levelManager = levelManager;
}
