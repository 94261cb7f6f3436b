namespace Quillmoor.Engine.Text;

/// <summary>Where the lines of a label lie across its box.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
