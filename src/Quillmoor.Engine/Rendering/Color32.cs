namespace Quillmoor.Engine.Rendering;

/// <summary>A pixel of a <see cref="Texture"/>, not premultiplied.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A);
