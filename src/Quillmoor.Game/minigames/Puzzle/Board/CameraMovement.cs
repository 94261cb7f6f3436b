namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>
/// Lays out the table for the window's shape, again at every resize, and moves the camera to it: the board at the top of a
/// tall screen or at the left of a wide one, and the strip of waiting pieces in the rest of the room, clear of the
/// interface. It aims and zooms the camera to show both.
/// </summary>
/// <param name="camera">The scene's camera.</param>
/// <param name="frame">The side of the board as it is drawn, frame included, in world units.</param>
/// <param name="top">Canvas units to keep clear at the top of the screen.</param>
/// <param name="bottom">Canvas units to keep clear at the bottom.</param>
public sealed class CameraMovement(Camera camera, float frame, float top, float bottom) : BackgroundMovementBase
{
    private const float SideMargin = 20;

    // Canvas units between the board and the strip.
    private const float Gap = 40;

    // The most of the room's length the board takes, so that the strip keeps enough for its pieces.
    private const float BoardShare = 0.64f;

    private Vector2 _boardCentre;

    /// <summary>Raised when a resize has laid the table out again.</summary>
    public Signal Framed { get; } = new();

    /// <summary>The strip's room, in world units.</summary>
    public (Vector2 Min, Vector2 Max) Strip { get; private set; }

    // The part of the screen clear of the interface, in canvas units from its middle.
    private ScreenRect Free => new(
        new Vector2(SideMargin - (Screen.CanvasSize.X / 2), bottom - (Screen.CanvasSize.Y / 2)),
        new Vector2((Screen.CanvasSize.X / 2) - SideMargin, (Screen.CanvasSize.Y / 2) - top));

    // World units per canvas unit.
    private float Zoom => camera.Size / (Screen.CanvasSize.Y / 2);

    public override void Reposition(int numTiles, int tileSize, int padding)
    {
        _boardCentre = new Vector2(((numTiles * tileSize) + (2 * padding)) / 2f);
        Lay();
    }

    /// <summary>Whether a point of the world lies on the board's frame.</summary>
    public bool IsOnBoard(Vector2 point) =>
        point == Vector2.Clamp(point, _boardCentre - new Vector2(frame / 2), _boardCentre + new Vector2(frame / 2));

    /// <summary>The nearest point that is at least a margin inside the free part of the screen.</summary>
    public Vector2 NearestInReach(Vector2 point, float margin) =>
        Vector2.Clamp(point, ToWorld(Free.Min) + new Vector2(margin), ToWorld(Free.Max) - new Vector2(margin));

    protected override void OnEnabled() => Listen(Screen.Resized, () =>
    {
        Lay();
        Framed.Raise();
    });

    private Vector2 ToWorld(Vector2 canvas) => camera.Node.Position + (canvas * Zoom);

    private void Lay()
    {
        var free = Free;
        var isWide = free.Size.X > free.Size.Y;
        var (along, across) = isWide ? (free.Size.X, free.Size.Y) : (free.Size.Y, free.Size.X);
        var board = MathF.Min(across, along * BoardShare);

        // The board starts the room, centred across it, and the strip fills what is left after the gap.
        var (boardMiddle, strip) = isWide
            ? (new Vector2(free.Min.X + (board / 2), free.Center.Y), new ScreenRect(new Vector2(free.Min.X + board + Gap, free.Min.Y), free.Max))
            : (new Vector2(free.Center.X, free.Max.Y - (board / 2)), new ScreenRect(free.Min, new Vector2(free.Max.X, free.Max.Y - board - Gap)));
        camera.Size = Screen.CanvasSize.Y / 2 * (frame / board);
        camera.Node.Position = _boardCentre - (boardMiddle * Zoom);
        Strip = (ToWorld(strip.Min), ToWorld(strip.Max));
    }
}
