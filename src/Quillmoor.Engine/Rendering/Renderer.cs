/*
 * Paints a frame in a fixed order: backdrop, world items, screen filters, then canvas items, so
 * that the filters grade the first two alone. DrawList supplies the items and the chain of clips.
 * The private Draw skips what cannot be seen, sets the clip, matrix and painter for each remaining
 * graphic and has it draw itself.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>Draws the world, grades it, and draws the canvases over it.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly SKColor Backdrop = new(0x2b, 0x1a, 0x12);

    private readonly DrawList _list = new();
    private readonly Painter _painter = new();
    private readonly SKRoundRect _roundedClip = new();

    public void Draw(SKCanvas canvas)
    {
        _list.Build();
        canvas.Clear(Backdrop);
        var items = _list.Items;
        var worldCount = 0;
        // Relies on the list putting the world's items first; the count is where the span is
        // split.
        while (worldCount < items.Length && items[worldCount].State.Canvas == DrawList.World)
        {
            worldCount++;
        }

        Draw(canvas, items[..worldCount]);
        foreach (var filter in _list.Filters)
        {
            filter.Apply(canvas);
        }

        Draw(canvas, items[worldCount..]);
        TextCache.Sweep();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _roundedClip.Dispose();
    }

    // Skia's y points down, both on the screen and inside the graphic.
    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, Screen.Size.Y - m.M32, 0, 0, 1);

    private static SKMatrix ToSkia(in DrawList.State state)
    {
        var matrix = ToSkia(state.Matrix);
        if (state.Perspective == 0)
        {
            return matrix;
        }

        // With the vanishing point moved to the origin, positions are divided by 1 + Perspective *
        // x: at 0.001, a point 100 to its right lands at 100 / 1.1, about 90.9.
        var (x, y) = (state.VanishingPoint.X, Screen.Size.Y - state.VanishingPoint.Y);
        return matrix
            .PostConcat(SKMatrix.CreateTranslation(-x, -y))
            .PostConcat(SKMatrix.Identity with { Persp0 = state.Perspective })
            .PostConcat(SKMatrix.CreateTranslation(x, y));
    }

    private static bool IsOffScreen(in Matrix3x2 m, Vector2 size)
    {
        // The full width and height of the box around the turned rectangle. On a screen 1080 wide,
        // a reach of 200 is out of sight once its centre is more than 640 from the middle.
        var reach = (Vector2.Abs(new Vector2(m.M11, m.M12)) * size.X) + (Vector2.Abs(new Vector2(m.M21, m.M22)) * size.Y);
        return Vector2.GreaterThanAny(Vector2.Abs(m.Translation - (Screen.Size / 2)), (Screen.Size + reach) / 2);
    }

    private void Draw(SKCanvas canvas, ReadOnlySpan<DrawList.Item> items)
    {
        var clip = DrawList.NoClip;
        canvas.Save();
        foreach (ref readonly var item in items)
        {
            if (item.Component is not Graphic { Color.A: > 0 } graphic || item.State.Scale == 0
                || (graphic.StaysInRectangle && IsOffScreen(item.State.Matrix, graphic.Node.Size)))
            {
                continue;
            }

            if (item.State.Clip != clip)
            {
                // A clip can only be narrowed, so the last one is undone by restoring before the
                // next is applied.
                canvas.Restore();
                canvas.Save();
                ApplyClip(canvas, clip = item.State.Clip);
            }

            canvas.SetMatrix(ToSkia(item.State));
            _painter.Begin(canvas, graphic.Color.WithAlpha(graphic.Color.A * item.State.Alpha), item.State.Density, item.State.Scale);
            Log.Guard((Graphic: graphic, Painter: _painter), static pair => pair.Graphic.Draw(pair.Painter));
        }

        canvas.Restore();
    }

    private void ApplyClip(SKCanvas canvas, int index)
    {
        // Walks from the innermost mask outwards, intersecting each under its own matrix; the
        // caller sets the item's matrix afterwards.
        for (; index != DrawList.NoClip; index = _list.Clips[index].Outer)
        {
            var (mask, matrix, _) = _list.Clips[index];
            canvas.SetMatrix(ToSkia(matrix));
            var area = Painter.Centered(mask.Extent);
            area.Offset(mask.Center.X, -mask.Center.Y);
            _roundedClip.SetRect(area, mask.CornerRadius, mask.CornerRadius);
            canvas.ClipRoundRect(_roundedClip, antialias: mask.CornerRadius > 0);
        }
    }
}
