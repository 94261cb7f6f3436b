using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Dev.Gallery;

/// <summary>Finds a jigsaw piece left lying at its full size over another, where it hides what the player looks for.</summary>
internal static class PieceCheck
{
    public static IEnumerable<string> Problems()
    {
        var pieces = SceneManager.Root.FindAll<TileContainer>();
        return
            from loose in pieces.Where(IsRestingAtFullSize)
            from other in pieces
            where Order(other) < Order(loose) && Core(loose).Overlaps(Core(other))
            select $"{loose.Node.Name} rests at full size over {other.Node.Name}";
    }

    private static bool IsRestingAtFullSize(TileContainer piece) =>
        piece.TileMovement is { IsInPlace: false, IsHeld: false } && !piece.Node.IsTweening()
        && piece.SpriteRenderer.Node.Parent!.LocalScale.X > 0.99f;

    private static int Order(TileContainer piece) => piece.SpriteRenderer.Node.Parent!.SortingOrder ?? 0;

    // The square without the margin that knobs reach into: where two of these meet, one piece hides the other.
    private static ScreenRect Core(TileContainer piece)
    {
        var (rect, tile) = (ScreenRect.Of(piece.SpriteRenderer.Node), piece.TileMovement.Tile);
        return rect.Shrunk(rect.Size.X * tile.TilePadding / tile.FinalCut.Width);
    }
}
