/*
 * Keeps one SVG's parsed drawing and a few rasters of it, each stamped with the frame it was last
 * used in. Raster looks for one near the width asked for; failing that it draws one at once or,
 * for a large picture that already has a raster, on a worker while the newest one stands in. The
 * worker only draws: its result joins the list in a later call to Raster, so the task never
 * touches the list.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>An SVG drawing and its rasters at the few sizes it is shown at.</summary>
internal sealed class VectorSprite(string name, bool isSepia) : Sprite
{
    private const int MostRasters = 4;
    private const int LargestSide = 4096;
    private const int LargeArea = 600 * 600;

    private readonly List<(SKImage Image, long LastUsed)> _rasters = [];
    private SvgDrawing? _drawing;
    private Task<SKImage>? _pending;
    private bool _isBroken;

    public override string Name => name;

    public override Vector2 Size => Drawing is { } drawing ? new Vector2(drawing.ViewBox.Width, drawing.ViewBox.Height) : Vector2.One;

    public override Vector2 Origin => Drawing is { } drawing ? new Vector2(drawing.ViewBox.Left, drawing.ViewBox.Top) : default;

    /// <summary>Loaded through a reference and not yet released, so kept through changes of scene.</summary>
    public bool IsHeld { get; set; }

    public string FileName => $"art/{name}.svg";

    private SvgDrawing? Drawing
    {
        get
        {
            try
            {
                // A failed read is remembered, so that it is logged once and not at every draw;
                // Load clears the mark when its own read succeeds.
                return _isBroken ? null : _drawing ??= SvgDrawing.Read(FileName);
            }
            catch (AssetException exception)
            {
                _isBroken = true;
                Log.Error(exception.Message);
                return null;
            }
        }
    }

    /// <summary>Reads the file, if need be. Safe on a worker.</summary>
    public Sprite Load()
    {
        _drawing ??= SvgDrawing.Read(FileName);
        (_isBroken, IsHeld) = (false, true);
        return this;
    }

    public override Texture? ReadPixels(int width)
    {
        using var image = Drawing?.Rasterise(width, isSepia);
        return image is null ? null : Texture.From(image);
    }

    public void DropUnusedSince(long frame)
    {
        for (var i = _rasters.Count - 1; i >= 0; i--)
        {
            if (_rasters[i].LastUsed < frame || _rasters[i].LastUsed > Time.Frame)
            {
                Drop(i);
            }
        }

        if (_rasters.Count == 0 && !IsHeld && _pending is null)
        {
            _drawing = null;
        }
    }

    public void DropLarge()
    {
        for (var i = _rasters.Count - 1; i >= 0; i--)
        {
            if (IsLarge(_rasters[i].Image))
            {
                Drop(i);
            }
        }
    }

    internal override SKImage? Raster(float pixelsWide)
    {
        if (Drawing is not { } drawing)
        {
            return null;
        }

        var shape = Size.Y / Size.X;
        // Bounds the height as well as the width: a drawing twice as tall as wide stops at 2048
        // wide, which makes it 4096 tall.
        var width = (int)Math.Clamp(MathF.Round(pixelsWide), 1, LargestSide / MathF.Max(1, shape));
        // Taken in before the search below, so that a finished raster can serve this very call.
        if (_pending is { IsCompleted: true })
        {
            Keep(_pending.Result);
            _pending = null;
        }

        for (var i = 0; i < _rasters.Count; i++)
        {
            // Asked for 200, this accepts a raster from 199 to 231 wide, so that small changes of
            // size do not each cost a new one.
            if (_rasters[i].Image.Width >= width - 1 && _rasters[i].Image.Width <= (width * 1.15f) + 1)
            {
                return Use(i);
            }
        }

        if (_rasters.Count > 0 && width * width * shape > LargeArea && Runtime.Current.Host.UsesWorkers)
        {
            // While the window is being resized, the old raster stands in.
            _pending ??= RasteriseOnWorker(drawing, width);
            return Use(_rasters.Count - 1);
        }

        return Keep(drawing.Rasterise(width, isSepia));
    }

    private Task<SKImage> RasteriseOnWorker(SvgDrawing drawing, int width) =>
        Workers.Run(() => drawing.Rasterise(width, isSepia));

    private SKImage Use(int index)
    {
        _rasters[index] = (_rasters[index].Image, Time.Frame);
        return _rasters[index].Image;
    }

    private SKImage Keep(SKImage image)
    {
        var room = IsLarge(image) ? 1 : MostRasters;
        // Rasters used in this frame or the last are spared, even past the limit, since dropping
        // disposes them. At frame 100, with stamps 10, 20, 99 and 100, a small image evicts the 10
        // alone; a large one evicts 10 and 20, then stops at 99.
        while (_rasters.Count >= room && _rasters.Index().MinBy(raster => raster.Item.LastUsed) is var (oldest, raster)
            && raster.LastUsed != Time.Frame && raster.LastUsed != Time.Frame - 1)
        {
            Drop(oldest);
        }

        _rasters.Add((image, Time.Frame));
        return image;
    }

    private static bool IsLarge(SKImage image) => image.Width * image.Height > LargeArea;

    private void Drop(int index)
    {
        _rasters[index].Image.Dispose();
        _rasters.RemoveAt(index);
    }
}
