namespace Quillmoor.Game.Gameplay;

/// <summary>The map of each area of one world.</summary>
public sealed record GameWorldObject(IReadOnlyList<Template> Areas);
