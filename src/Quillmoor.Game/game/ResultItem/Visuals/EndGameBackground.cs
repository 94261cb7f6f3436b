namespace Quillmoor.Game.Gameplay;

/// <summary>A world's result pictures, one for each area.</summary>
public sealed record EndGameBackground(int World, IReadOnlyList<Sprite> Backgrounds);
