/*
 * Draws a sprite centred on the node's origin. The outer Draw turns away empty cases and clips to
 * the filled share, then the private Draw picks a method by fit. Each method asks the sprite for a
 * raster as wide in pixels as it will appear, and draws nothing if there is none. Only DrawWhole
 * uses the material; sliced and tiled images ignore it.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>Draws a sprite in its node's rectangle, in the world or on a canvas.</summary>
public sealed class Image(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public Material? Material { get; set; }

    /// <summary>The share shown, from the left.</summary>
    public float FillAmount
    {
        get;
        // NaN is caught first because Math.Clamp would let it through.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>For a sliced or tiled image, the node's units per unit of the sprite.</summary>
    public float DetailScale { get; init; } = 1;

    internal override void Draw(Painter painter)
    {
        var size = Node.Size;
        if (Sprite is null || FillAmount == 0 || size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        if (FillAmount == 1)
        {
            Draw(painter, Sprite, size);
            return;
        }

        painter.Canvas.Save();
        // The rectangle is centred on 0, so at a width of 100 and a fill of 0.25 it runs from -50
        // to -25.
        painter.Canvas.ClipRect(Painter.Centered(size) with { Right = size.X * (FillAmount - 0.5f) });
        Draw(painter, Sprite, size);
        painter.Canvas.Restore();
    }

    private void Draw(Painter painter, Sprite sprite, Vector2 size)
    {
        var ratio = size / sprite.Size;
        switch (fit)
        {
            case ImageFit.Sliced:
                // The scale is capped so that the corners still fit: a sprite 40 wide in a node 20
                // wide is drawn at no more than 0.5.
                DrawSliced(painter, sprite, size, MathF.Min(DetailScale, MathF.Min(ratio.X, ratio.Y)));
                break;
            case ImageFit.Tiled:
                DrawTiled(painter, sprite, size);
                break;
            case ImageFit.Stretch:
                DrawWhole(painter, sprite, size);
                break;
            default:
                // For a sprite of 100 by 50 in a square of 100 the ratios are 1 and 2: Contain
                // gives 100 by 50, Cover 200 by 100.
                DrawWhole(painter, sprite, sprite.Size * (fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y)));
                break;
        }
    }

    private void DrawWhole(Painter painter, Sprite sprite, Vector2 size)
    {
        if (Material is not null)
        {
            painter.DrawShader(Material.ToSkia(sprite, size.X * painter.Density), Painter.Centered(size));
        }
        else if (sprite.Raster(size.X * painter.Density) is { } image)
        {
            painter.DrawImage(image, Painter.Centered(size));
        }
    }

    // The sprite is cut through its centre, so any drawing whose middle row and column can stretch needs no borders set.
    private static void DrawSliced(Painter painter, Sprite sprite, Vector2 size, float scale)
    {
        if (sprite.Raster(sprite.Size.X * scale * painter.Density) is not { Width: > 4, Height: > 4 } image)
        {
            return;
        }

        // Nine-patch corners are drawn one image pixel to one canvas unit, so the canvas is shrunk
        // to image pixels and the area enlarged to match. The scale is still on the canvas when
        // this method returns.
        var pixelsPerUnit = image.Width / (sprite.Size.X * scale);
        var middle = SKRectI.Create((image.Width / 2) - 1, (image.Height / 2) - 1, 2, 2);
        painter.Canvas.Scale(1 / pixelsPerUnit);
        painter.Canvas.DrawImageNinePatch(
            image, middle, Painter.Centered(size * pixelsPerUnit), SKFilterMode.Linear, painter.ImagePaint(painter.Color));
    }

    private void DrawTiled(Painter painter, Sprite sprite, Vector2 size)
    {
        var tile = sprite.Size * DetailScale;
        if (sprite.Raster(tile.X * painter.Density) is not { } image)
        {
            return;
        }

        var area = Painter.Centered(size);
        painter.Canvas.Save();
        painter.Canvas.ClipRect(area);
        // Tiling starts at the top left, and the clip cuts the last row and column: tiles 30 wide
        // across 100 make four, the last showing 10.
        for (var y = area.Top; y < area.Bottom; y += tile.Y)
        {
            for (var x = area.Left; x < area.Right; x += tile.X)
            {
                painter.DrawImage(image, SKRect.Create(x, y, tile.X, tile.Y));
            }
        }

        painter.Canvas.Restore();
    }
}
