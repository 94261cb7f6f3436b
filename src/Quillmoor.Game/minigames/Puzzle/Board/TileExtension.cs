namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Makes the object for a piece.</summary>
public static class TileExtension
{
    private static readonly Vector2 ShadowOffset = new(5, -8);
    private static readonly Color ShadowColor = Color.Black.WithAlpha(0.4f);

    /// <summary>The piece's object at its home, on top of the others.</summary>
    public static TileContainer CreateObject(this Tile tile, PuzzleTable table)
    {
        var size = tile.FinalCut.Size;
        var renderer = new Image(tile.FinalCut);
        var shadow = Square("Shadow", ShadowOffset).With(new Image(tile.FinalCut) { Color = ShadowColor });

        // The whole square takes the pointer, but beneath every piece: where another piece shows, that one is picked.
        var margin = Square("Margin", Vector2.Zero).Sorted(PuzzleLayers.Transparent).With(new PointerArea { IsEnabled = false }, out var boxCollider);
        var shape = new PointerArea { Shape = local => tile.Covers((int)(local.X + (size.X / 2)), (int)(local.Y + (size.Y / 2))) };
        var movement = new TileMovement(tile, renderer, shadow, table, shape, boxCollider);
        var container = new TileContainer(renderer, boxCollider, movement);
        new Node($"TileGameObj_{tile.TileIndex.X}_{tile.TileIndex.Y}") { LocalPosition = movement.GetCorrectPosition() }
            .Holding(shadow, margin, Square("Picture", Vector2.Zero).With(renderer, shape))
            .Sorted(PuzzleLayers.Tiles)
            .With(container, movement);
        TilesSorting.Add(renderer);
        return container;

        Node Square(string name, Vector2 offset) => new(name) { OwnSize = size, LocalPosition = (size / 2) + offset };
    }
}
