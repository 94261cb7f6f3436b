namespace Quillmoor.Game.Gameplay;

/// <summary>A level's quest: catch so many of an item for a bonus. The level's stars are paid in the same currency.</summary>
public sealed record QuestItemCount(QuestItem Item, int Count, CurrencyItem CurrencyItem, int Bonus);
