namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>The stars of the memory level just played.</summary>
public sealed class MemoryStarPoint(IReadOnlyList<StarPointElementBase> stars, bool win) : StarPointBase(stars, win);
