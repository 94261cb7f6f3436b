namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>The rows of a merge level's result window: the score of its merges and, on a win, the coins.</summary>
public sealed class MergeResultPoint(Template rowTemplate, IReadOnlyList<CurrencyItem> currencyItems, Node currencyContainer)
    : MiniGameResultPoint(rowTemplate, currencyItems, currencyContainer);
