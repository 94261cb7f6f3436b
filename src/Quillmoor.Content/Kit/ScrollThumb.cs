namespace Quillmoor.Content;

/// <summary>A slim bar along a list's far edge that shows how much of it is in view, and where; hidden when all of it is.</summary>
internal sealed class ScrollThumb(ScrollView view, Image bar) : Component
{
    private const float Thickness = 18;
    private const float Inset = 6;
    private const float MinLength = 70;
    private static readonly Color Shown = Color.White.WithAlpha(0.85f);

    protected override void LateUpdate()
    {
        var isVertical = view.Axis == Axis.Vertical;
        var size = view.Node.Size;
        var span = isVertical ? size.Y : size.X;
        var content = span + view.Overhang;
        bar.Color = view.Overhang > 1 ? Shown : Color.Clear;

        var length = MathF.Max(MinLength, span * span / content);
        var travel = (span - length - (2 * Inset)) / 2;
        var along = travel * ((2 * view.NormalizedPosition) - 1);
        var across = ((isVertical ? size.X : size.Y) / 2) - Inset - (Thickness / 2);
        (Node.OwnSize, Node.LocalPosition) = isVertical
            ? (new Vector2(Thickness, length), new Vector2(across, along))
            : (new Vector2(length, Thickness), new Vector2(along, -across));
    }
}
