namespace Quillmoor.Engine.UI;

/// <summary>Clips a tree, and the pointer, to its node's rectangle.</summary>
public sealed class Mask(float cornerRadius = 0) : Component
{
    public float CornerRadius { get; } = cornerRadius;
}
