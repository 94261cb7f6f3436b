namespace Quillmoor.Content.Catalog;

/// <summary>A decoration as its file gives it, with the centre and the side of its place in the drawing of the room.</summary>
internal sealed record DecorationRow(string Id, string Art, int Price, float X, float Y, float Side);
