namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>A set of card faces.</summary>
public sealed record SpriteContainer(IReadOnlyList<Sprite> CardsVariant);
