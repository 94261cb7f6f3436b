namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>The rows of a memory level's result window: the cards matched and, on a win, the coins.</summary>
public sealed class MemoryResultPoint(Template rowTemplate, IReadOnlyList<CurrencyItem> currencyItems, Node currencyContainer)
    : MiniGameResultPoint(rowTemplate, currencyItems, currencyContainer);
