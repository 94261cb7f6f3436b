namespace Quillmoor.Game.Gameplay;

/// <summary>The stars of the level's attempt that has just ended.</summary>
public sealed class StarPoint(IReadOnlyList<StarPointElementBase> stars, bool win) : StarPointBase(stars, win);
