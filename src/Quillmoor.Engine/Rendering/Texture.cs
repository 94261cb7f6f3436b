using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>A picture made of pixels that can be read and written, with (0, 0) at the bottom left. It starts transparent.</summary>
public sealed class Texture(int width, int height, string name = "") : Sprite, IDisposable
{
    // On the pinned heap, so that the image drawn from them reads them where they lie rather than from a copy of its own.
    private readonly Color32[] _pixels = GC.AllocateArray<Color32>(width * height, pinned: true);
    private SKImage? _image;

    public override string Name => name;

    public override Vector2 Size => new(width, height);

    public int Width => width;

    public int Height => height;

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private SKImage Image => _image ??= Wrap();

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
        image.ReadPixels(texture.Info, texture.Address);
        return texture;
    }

    internal override SKImage Raster(float pixelsWide) => Image;

    private IntPtr Address => Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0);

    // Whatever still draws the image (a recorded frame, a copy on the video card being made) keeps the pixels alive, even
    // once the texture itself is gone.
    private SKImage Wrap() =>
        SKImage.FromPixels(new SKPixmap(Info, Address), static (_, pixels) => ((GCHandle)pixels!).Free(), GCHandle.Alloc(_pixels));
}
