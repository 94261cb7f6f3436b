namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>The stars that the merge level's quest earned.</summary>
public sealed class MergeStarPoint(IReadOnlyList<StarPointElementBase> stars, bool win) : StarPointBase(stars, win);
