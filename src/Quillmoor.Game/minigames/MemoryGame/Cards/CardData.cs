namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>One dealt card.</summary>
/// <param name="UUID">Unique in the deck.</param>
/// <param name="ID">The group: cards match when theirs are equal.</param>
/// <param name="Icon">The face.</param>
/// <param name="CardBonus">Applied when the group is completed.</param>
public sealed record CardData(int UUID, int ID, Sprite Icon, ICardBonus? CardBonus = null);
