namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>One kind of piece.</summary>
/// <param name="MergeID">Its place in the chain, and the score for merging two of it.</param>
/// <param name="ObjectIcon">The creature inside the bubble.</param>
/// <param name="BackgroundColor">The middle of the bubble.</param>
/// <param name="ForegroundColor">Its rim.</param>
/// <param name="ObjectSize">Its diameter in world units.</param>
/// <param name="ObjectEffect">Shown where two of it merge; without one they merge in silence.</param>
public sealed record ObjectData(
    int MergeID, Sprite ObjectIcon, Color BackgroundColor, Color ForegroundColor, float ObjectSize, Template? ObjectEffect);
