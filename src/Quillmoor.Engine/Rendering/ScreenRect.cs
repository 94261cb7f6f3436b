using Quillmoor.Engine.Text;

namespace Quillmoor.Engine.Rendering;

/// <summary>A rectangle as it is drawn on the screen, in canvas units from the screen's middle, y up.</summary>
public readonly record struct ScreenRect(Vector2 Min, Vector2 Max)
{
    /// <summary>The whole screen.</summary>
    public static ScreenRect Whole => Centered(Vector2.Zero, Screen.CanvasSize);

    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static ScreenRect Centered(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    /// <summary>Where a node's rectangle is drawn, whether it lies in the world or on a canvas; turned, it is the box around it.</summary>
    public static ScreenRect Of(Node node) => ScreenQuad.Of(node).Bounds;

    /// <summary>Where a label's lines are drawn; the box around them, when turned.</summary>
    public static ScreenRect OfText(Label label) => label.TextArea is var (center, size) ? ScreenQuad.Of(label.Node, center, size).Bounds : default;

    /// <summary>The pixel at which a point of canvas units is drawn.</summary>
    public static Vector2 PixelAt(Vector2 point) => (point * Screen.CanvasScale) + (Screen.Size / 2);

    public bool Contains(Vector2 point) => point == Vector2.Clamp(point, Min, Max);

    /// <summary>The other lies wholly inside.</summary>
    public bool Holds(ScreenRect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>The two share some area; touching edges do not count.</summary>
    public bool Overlaps(ScreenRect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public ScreenRect Moved(Vector2 by) => new(Min + by, Max + by);

    public ScreenRect Shrunk(float by) => new(Min + new Vector2(by), Max - new Vector2(by));

    /// <summary>Moved the least way that puts it inside the room; one larger than the room is centred on it along that axis.</summary>
    public ScreenRect MovedInto(ScreenRect room)
    {
        static float Shift(float min, float max, float roomMin, float roomMax) =>
            max - min > roomMax - roomMin ? ((roomMin + roomMax) / 2) - ((min + max) / 2)
            : min < roomMin ? roomMin - min
            : max > roomMax ? roomMax - max
            : 0;

        return Moved(new Vector2(Shift(Min.X, Max.X, room.Min.X, room.Max.X), Shift(Min.Y, Max.Y, room.Min.Y, room.Max.Y)));
    }
}
