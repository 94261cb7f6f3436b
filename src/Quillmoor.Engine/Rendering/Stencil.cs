using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>
/// A shape in the colour of the graphic that draws it. Only how much of every pixel it covers is kept, a byte a pixel,
/// where a texture keeps four.
/// </summary>
public sealed class Stencil : Sprite, IDisposable
{
    private SKImage? _image;

    /// <param name="size">In the stencil's own units, which may be finer than its pixels.</param>
    /// <param name="coverage">Row after row from the top: 0 where the shape is absent, 255 where it is whole.</param>
    public Stencil(Vector2 size, int width, int height, ReadOnlySpan<byte> coverage, string name = "")
    {
        (Size, Name) = (size, name);
        _image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul), coverage);
    }

    public override string Name { get; }

    public override Vector2 Size { get; }

    /// <summary>None: a stencil keeps no colours to read.</summary>
    public override Texture? ReadPixels(int width) => null;

    public void Dispose()
    {
        _image?.Dispose();
        _image = null;
    }

    internal override SKImage? Raster(float pixelsWide) => _image;
}
