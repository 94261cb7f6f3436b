using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>Fills everything but its node's rectangle with its colour: a dimming with a hole in it.</summary>
public sealed class Cutout(float cornerRadius) : Graphic
{
    private readonly SKRoundRect _outside = new(SKRect.Create(-10_000, -10_000, 20_000, 20_000));
    private readonly SKRoundRect _hole = new();

    internal override bool StaysInRectangle => false;

    internal override void Draw(Painter painter)
    {
        _hole.SetRect(Painter.Centered(Node.Size), cornerRadius, cornerRadius);
        painter.Canvas.DrawRoundRectDifference(_outside, _hole, painter.ShapePaint());
    }

    protected override void OnDestroyed()
    {
        _outside.Dispose();
        _hole.Dispose();
    }
}
