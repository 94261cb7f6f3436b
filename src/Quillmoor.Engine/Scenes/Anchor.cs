namespace Quillmoor.Engine.Scenes;

/// <summary>Where a node hangs in its parent's rectangle.</summary>
/// <param name="Point">From the parent's centre, as a share of its size: -0.5 is the left or bottom edge.</param>
/// <param name="Stretch">The share of the parent's size that is added to the node's own.</param>
public readonly record struct Anchor(Vector2 Point, Vector2 Stretch = default)
{
    public static Anchor Center => default;

    public static Anchor Top => new(new Vector2(0, 0.5f));

    public static Anchor Bottom => new(new Vector2(0, -0.5f));

    public static Anchor Left => new(new Vector2(-0.5f, 0));

    public static Anchor Right => new(new Vector2(0.5f, 0));

    public static Anchor TopLeft => new(new Vector2(-0.5f, 0.5f));

    public static Anchor TopRight => new(new Vector2(0.5f, 0.5f));

    public static Anchor BottomLeft => new(new Vector2(-0.5f, -0.5f));

    public static Anchor BottomRight => new(new Vector2(0.5f, -0.5f));
}
