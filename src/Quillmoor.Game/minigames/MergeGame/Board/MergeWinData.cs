namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>The quest that earns a level's stars: so many merges of one kind.</summary>
public sealed record MergeWinData(ObjectData ObjectData, int Count);
