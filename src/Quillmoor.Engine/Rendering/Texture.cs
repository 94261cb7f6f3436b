using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>A picture made of pixels that can be read and written, with (0, 0) at the bottom left. It starts transparent.</summary>
public sealed class Texture(int width, int height, string name = "") : Sprite, IDisposable
{
    private readonly Color32[] _pixels = new Color32[width * height];
    private SKImage? _image;

    public override string Name => name;

    public override Vector2 Size => new(width, height);

    public int Width => width;

    public int Height => height;

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private SKImage Image => _image ??= SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(_pixels.AsSpan()));

    public ref Color32 this[int x, int y] => ref _pixels[((height - 1 - y) * width) + x];

    public Span<Color32> Row(int y) => _pixels.AsSpan((height - 1 - y) * width, width);

    /// <summary>Shows the pixels written since the texture was last drawn.</summary>
    public void Apply() => Dispose();

    public byte[] EncodePng()
    {
        using var png = Image.Encode();
        return png.ToArray();
    }

    /// <summary>The texture itself, whatever width is asked for.</summary>
    public override Texture ReadPixels(int width) => this;

    public void Dispose()
    {
        _image?.Dispose();
        _image = null;
    }

    internal static Texture From(SKImage image)
    {
        var texture = new Texture(image.Width, image.Height);
        var pin = GCHandle.Alloc(texture._pixels, GCHandleType.Pinned);
        image.ReadPixels(texture.Info, pin.AddrOfPinnedObject());
        pin.Free();
        return texture;
    }

    internal override SKImage Raster(float pixelsWide) => Image;
}
