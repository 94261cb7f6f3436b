namespace Quillmoor.Engine.Text;

/// <summary>Everything that decides how a text is laid out.</summary>
internal readonly record struct TextRequest(string Text, TextStyle Style, Vector2 Box);
