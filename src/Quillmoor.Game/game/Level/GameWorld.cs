namespace Quillmoor.Game.Gameplay;

/// <summary>The shape of a world: how many rounds each of its areas has.</summary>
public sealed record GameWorld(IReadOnlyList<int> MaxRounds);
