namespace Quillmoor.Game.Minigames;

/// <summary>What the end of a mini-game stored, as its result window shows it.</summary>
/// <param name="Score">Added to the player's score.</param>
/// <param name="Prize">The coins paid; none for a loss.</param>
/// <param name="Stars">The stars earned, as stored when play ended.</param>
public sealed record MiniGameResult(int Score, int Prize, int Stars) : IPlayResult;
