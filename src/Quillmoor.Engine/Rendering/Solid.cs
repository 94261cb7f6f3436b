namespace Quillmoor.Engine.Rendering;

/// <summary>Fills its node's rectangle with its colour: for dimming, fades and plain grounds.</summary>
public sealed class Solid(float cornerRadius = 0) : Graphic
{
    internal override void Draw(Painter painter) =>
        painter.Canvas.DrawRoundRect(Painter.Centered(Node.Size), cornerRadius, cornerRadius, painter.ShapePaint());
}
