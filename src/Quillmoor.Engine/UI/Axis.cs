namespace Quillmoor.Engine.UI;

/// <summary>The direction in which a list runs: left to right, or top to bottom.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
