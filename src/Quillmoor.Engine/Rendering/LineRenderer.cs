/*
 * Converts both world positions to the node's units when drawing, negating y because the canvas
 * points down, and then draws one line or a row of dots.
 */
namespace Quillmoor.Engine.Rendering;

/// <summary>A line between two world positions; dotted when <paramref name="dotSpacing"/> is above 0.</summary>
public sealed class LineRenderer(float width, float dotSpacing = 0) : Graphic
{
    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    internal override bool StaysInRectangle => false;

    internal override void Draw(Painter painter)
    {
        var (from, to, paint) = (Node.ToLocal(From), Node.ToLocal(To), painter.ShapePaint(width));
        if (dotSpacing <= 0)
        {
            painter.Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, paint);
            return;
        }

        var length = Vector2.Distance(from, to);
        // Dots start at From, and none falls on To itself: a length of 8 with a spacing of 4 gives
        // dots at 0 and 4. A length of 0 gives none.
        for (var along = 0f; along < length; along += dotSpacing)
        {
            var dot = Vector2.Lerp(from, to, along / length);
            painter.Canvas.DrawCircle(dot.X, -dot.Y, width / 2, paint);
        }
    }
}
