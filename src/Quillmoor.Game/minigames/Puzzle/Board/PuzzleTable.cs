namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>
/// Zooms the camera so that the board and the waiting pieces are in view, clear of the interface, at any shape of window.
/// It must be repositioned after the camera.
/// </summary>
/// <param name="camera">The scene's camera.</param>
/// <param name="side">Where the pieces wait.</param>
/// <param name="top">Canvas units to keep clear at the top of the screen.</param>
/// <param name="bottom">Canvas units to keep clear at the bottom.</param>
public sealed class PuzzleTable(Camera camera, PuzzlePosition side, float top, float bottom) : BackgroundMovementBase
{
    private const float SideMargin = 20;

    private (Vector2 Min, Vector2 Max) _used;

    public PuzzlePosition Side { get; } = side;

    /// <summary>Raised when a resize has changed what is in reach.</summary>
    public Signal Framed { get; } = new();

    // The corners of the free part of the screen, from its centre, for a camera of size 1.
    private Vector2 FreeMin => -((Screen.CanvasSize / 2) - new Vector2(SideMargin, bottom)) / (Screen.CanvasSize.Y / 2);

    private Vector2 FreeMax => ((Screen.CanvasSize / 2) - new Vector2(SideMargin, top)) / (Screen.CanvasSize.Y / 2);

    public override void Reposition(int numTiles, int tileSize, int padding)
    {
        var (board, scatter) = (new Vector2((numTiles * tileSize) + (2 * padding)), (numTiles - 1) * tileSize);
        var outward = scatter * Side switch
        {
            PuzzlePosition.Up => Vector2.UnitY,
            PuzzlePosition.Down => -Vector2.UnitY,
            PuzzlePosition.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        _used = (Vector2.Min(outward, Vector2.Zero), board + Vector2.Max(outward, Vector2.Zero));
        Zoom();
    }

    /// <summary>The nearest point that is at least a margin inside the free part of the screen.</summary>
    public Vector2 NearestInReach(Vector2 point, float margin) => Vector2.Clamp(
        point,
        camera.Node.Position + (FreeMin * camera.Size) + new Vector2(margin),
        camera.Node.Position + (FreeMax * camera.Size) - new Vector2(margin));

    protected override void OnEnabled() => Listen(Screen.Resized, () =>
    {
        Zoom();
        Framed.Raise();
    });

    private void Zoom()
    {
        var needed = Vector2.Max((_used.Min - camera.Node.Position) / FreeMin, (_used.Max - camera.Node.Position) / FreeMax);
        camera.Size = MathF.Max(1, MathF.Max(needed.X, needed.Y));
    }
}
