namespace Quillmoor.Content.Templates;

/// <summary>
/// The map's camera, framed so that it sees as much of the path in every shape of the screen, and never past the drawing's
/// top or foot. A screen wider than the drawing sees past its sides, and keeps the drawing in the middle.
/// </summary>
internal static class MapCamera
{
    /// <summary>World units to one unit of a map's drawing. It sets the pace at which the camera follows, too.</summary>
    public const float Scale = 1 / 400f;

    private const float UsualHeight = 2140;
    private const float LeastWidth = 1200;

    public static DragCamera Dragging(Camera camera, Node cat, AreaView areaView) => new(camera, cat, areaView, MapScreen.Data)
    {
        OrthographicSize = new Curve(aspect => View(aspect).Y / 2 * Scale),
        XsizeCurve = new Curve(aspect => Range(aspect).X),
        YsizeCurve = new Curve(aspect => Range(aspect).Y - DragCamera.ImageCoefOf(MapFile.Size.X / MapFile.Size.Y)),
    };

    private static Vector2 View(float aspect)
    {
        var width = MathF.Max(UsualHeight * aspect, LeastWidth);
        return new Vector2(aspect, 1) * MathF.Min(width / aspect, MapFile.Size.Y);
    }

    private static Vector2 Range(float aspect) => Vector2.Max(Vector2.Zero, MapFile.Size - View(aspect)) / 2 * Scale;
}
