namespace Quillmoor.Content;

/// <summary>A slim bar along a list's far edge that shows how much of it is in view, and where; hidden when all of it is, unless it is a page's.</summary>
internal sealed class ScrollThumb(ScrollView view, Image bar, Axis axis) : Component
{
    private const float Thickness = 18;
    private const float Inset = 6;
    private const float MinLength = 70;
    private static readonly Color Shown = Color.White.WithAlpha(0.85f);

    protected override void LateUpdate()
    {
        var isVertical = axis == Axis.Vertical;
        var size = view.Node.Size;
        var overhang = view.OverhangAlong(axis);
        bar.Color = overhang > 1 || view.IsTwoWay ? Shown : Color.Clear;

        // A page's two bars leave each other the corner where they meet.
        var corner = view.IsTwoWay ? Thickness + Inset : 0;
        var span = (isVertical ? size.Y : size.X) - corner;
        var length = MathF.Max(MinLength, span * span / (span + overhang));
        var travel = (span - length - (2 * Inset)) / 2;
        var along = (travel * ((2 * view.PositionAlong(axis)) - 1)) + (isVertical ? corner / 2 : -corner / 2);
        var across = ((isVertical ? size.X : size.Y) / 2) - Inset - (Thickness / 2);
        (Node.OwnSize, Node.LocalPosition) = isVertical
            ? (new Vector2(Thickness, length), new Vector2(across, along))
            : (new Vector2(length, Thickness), new Vector2(along, -across));
    }
}
