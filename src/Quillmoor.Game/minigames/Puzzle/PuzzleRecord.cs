namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>What the end of a jigsaw stored, as its result popup shows it.</summary>
/// <param name="Puzzle">The puzzle finished.</param>
public sealed record PuzzleRecord(PuzzleItem Puzzle) : IParameters;
