namespace Quillmoor.Engine.UI;

/// <summary>Clips a tree, and the pointer, to its node's rectangle or to a part of the node's plane.</summary>
public sealed class Mask(float cornerRadius = 0) : Component
{
    public float CornerRadius { get; } = cornerRadius;

    /// <summary>The corners of what shows, in the node's units; while null, the node's rectangle.</summary>
    public (Vector2 Min, Vector2 Max)? Area { get; set; }

    internal Vector2 Center => Area is var (min, max) ? (min + max) / 2 : Vector2.Zero;

    internal Vector2 Extent => Area is var (min, max) ? max - min : Node.Size;
}
