/*
 * Measures the children that take part, then places them one after another around the node's
 * centre.
 */
namespace Quillmoor.Engine.UI;

/// <summary>A row or a column.</summary>
public sealed class StackLayout(Axis axis, float spacing) : LayoutGroup
{
    public float Spacing { get; } = spacing;

    /// <summary>Along which the children stand; it may change, as when a row becomes a column in a wider screen.</summary>
    public Axis Axis { get; set; } = axis;

    private protected override Vector2 Place()
    {
        var along = Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        // A column runs towards negative Y, which puts the first child at the top.
        var direction = Axis == Axis.Horizontal ? along : -along;
        // Starting at minus one spacing cancels the extra one added after the last child: sizes
        // 100 and 50 with spacing 10 give 160, and centres at -30 and 55.
        var (length, largest) = (-Spacing, Vector2.Zero);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && TakesPart(child))
            {
                length += Vector2.Dot(child.Size * child.Zoom, along) + Spacing;
                largest = Vector2.Max(largest, child.OwnSize * child.Zoom);
            }
        }

        var cursor = -length / 2;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && TakesPart(child))
            {
                var size = Vector2.Dot(child.Size * child.Zoom, along);
                child.Slot = direction * (cursor + (size / 2));
                cursor += size + Spacing;
            }
        }

        // Takes the length along the axis and the largest child across it; with no children the
        // negative length becomes 0.
        return Vector2.Lerp(largest, new Vector2(MathF.Max(length, 0)), along);
    }
}
