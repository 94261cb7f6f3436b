namespace Quillmoor.Engine.Rendering;

/// <summary>How a sprite takes up its node's rectangle.</summary>
public enum ImageFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>As small as covers the rectangle, keeping its shape; it overhangs unless masked.</summary>
    Cover,

    Stretch,

    /// <summary>Only the middle stretches; the corners keep their shape.</summary>
    Sliced,

    /// <summary>Repeats.</summary>
    Tiled,
}
