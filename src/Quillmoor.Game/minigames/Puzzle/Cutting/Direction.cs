namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>The sides of a piece.</summary>
public enum Direction
{
    UP,
    RIGHT,
    DOWN,
    LEFT,
}
