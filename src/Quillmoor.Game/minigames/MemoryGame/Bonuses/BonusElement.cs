namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>A bonus, and how many cards of a level carry it.</summary>
public sealed record BonusElement(int Count, ICardBonus CardBonus);
