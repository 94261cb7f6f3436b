namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Makes the object for a piece.</summary>
public static class TileExtension
{
    private static readonly Vector2 ShadowOffset = new(5, -8);
    private static readonly Color ShadowColor = Color.Black.WithAlpha(0.4f);

    /// <summary>The piece's object at its home, on top of the others.</summary>
    /// <param name="outline">The colour and width of the rim a loose piece wears; none when the width is 0.</param>
    public static TileContainer CreateObject(this Tile tile, PieceTray tray, (Color Color, float Width) outline = default)
    {
        var size = tile.FinalCut.Size;
        var renderer = new Image(tile.FinalCut);
        var shadow = Square("Shadow", ShadowOffset).With(new Image(tile.FinalCut) { Color = ShadowColor });
        var rim = Square("Outline", Vector2.Zero);
        if (outline.Width > 0)
        {
            // The rim may reach past the cut to the right and below; its top left corner is the cut's.
            var band = PieceOutline.Trace(tile.FinalCut, outline.Width);
            rim.OwnSize = band.Size;
            rim.LocalPosition = (band.Size - size) * new Vector2(0.5f, -0.5f);
            rim.With(new Image(band) { Color = outline.Color });
        }

        // The whole square takes the pointer, but beneath every piece: where another piece shows, that one is picked.
        var margin = Square("Margin", Vector2.Zero).Sorted(PuzzleLayers.Transparent).With(new PointerArea { IsEnabled = false }, out var boxCollider);
        var shape = new PointerArea { Shape = local => tile.Covers((int)(local.X + (size.X / 2)), (int)(local.Y + (size.Y / 2))) };

        // Drawn about the middle of its square, so that it can wait smaller than it is.
        var body = new Node("Body", shadow, margin, Square("Picture", Vector2.Zero).With(renderer, shape), rim) { LocalPosition = size / 2 };
        var movement = new TileMovement(tile, renderer, body, tray, shape, boxCollider);
        var container = new TileContainer(renderer, boxCollider, movement);
        new Node($"TileGameObj_{tile.TileIndex.X}_{tile.TileIndex.Y}", body) { LocalPosition = movement.GetCorrectPosition() }
            .Sorted(PuzzleLayers.Tiles)
            .With(container, movement);
        TilesSorting.Add(renderer);
        return container;

        Node Square(string name, Vector2 offset) => new(name) { OwnSize = size, LocalPosition = offset };
    }
}
