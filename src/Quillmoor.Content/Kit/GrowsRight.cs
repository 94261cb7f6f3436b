namespace Quillmoor.Content;

/// <summary>Sets its node's width by the screen's shape, keeping its left edge where it is.</summary>
/// <param name="left">Where the left edge stands, from the node's anchor.</param>
/// <param name="width">The width, by the screen's aspect ratio.</param>
internal sealed class GrowsRight(float left, Curve width) : AspectFitter
{
    public override void UpdateView()
    {
        var length = width.Evaluate(AspectRatio);
        Node.OwnSize = Node.OwnSize with { X = length };
        Node.LocalPosition = Node.LocalPosition with { X = left + (length / 2) };
    }
}
