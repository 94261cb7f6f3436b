namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>A level's place on a pack card: its preview on the side for sale, and its button on the other.</summary>
public sealed record MemoryLevelViewElement(Image Icon, Image Background, MemoryLevelElementView MemoryLevelElementView);
