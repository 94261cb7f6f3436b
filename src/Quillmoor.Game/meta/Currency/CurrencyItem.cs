namespace Quillmoor.Game.Meta;

/// <summary>A currency with its icon: what prices and rewards point to.</summary>
public sealed record CurrencyItem(Currency Currency, Sprite Picture);
