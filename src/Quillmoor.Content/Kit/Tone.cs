namespace Quillmoor.Content;

/// <summary>The colour of a button: green to go on, blue for the other choice, amber for tools, red to close.</summary>
internal enum Tone
{
    Green,
    Blue,
    Amber,
    Red,
}
