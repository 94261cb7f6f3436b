namespace Quillmoor.Engine.Text;

/// <summary>A line of a laid-out text.</summary>
/// <param name="Wrapped">The line ends where the text ran out of room, rather than at its end or a new line.</param>
public readonly record struct TextLine(string Text, bool Wrapped);
