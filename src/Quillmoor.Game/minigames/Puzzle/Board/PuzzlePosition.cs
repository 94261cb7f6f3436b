namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>The side of the board where the pieces wait.</summary>
public enum PuzzlePosition
{
    Up,
    Down,
    Left,
    Right,
}
