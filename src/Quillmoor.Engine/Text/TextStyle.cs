namespace Quillmoor.Engine.Text;

/// <summary>How a label is set.</summary>
/// <param name="Size">The height of the type, in the node's units.</param>
/// <param name="Face">The colour of the letters.</param>
public sealed record TextStyle(float Size, Color Face)
{
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches from the letters, as a share of the size.</summary>
    public float OutlineWidth { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>The text starts at the top of its box instead of being centred in it.</summary>
    public bool FromTop { get; init; }
}
