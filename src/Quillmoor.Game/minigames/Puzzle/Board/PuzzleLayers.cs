namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>The sorting layers of the board, from the bottom up.</summary>
internal static class PuzzleLayers
{
    public static readonly SortingLayer Transparent = new("Transparent", 1);
    public static readonly SortingLayer Tiles = new("Tiles", 2);
    public static readonly SortingLayer Opaque = new("Opaque", 3);
}
