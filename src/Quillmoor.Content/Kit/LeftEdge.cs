namespace Quillmoor.Content;

/// <summary>
/// Keeps its node's left edge in one place as the screen's shape changes its width, for a bar that grows to the right.
/// It comes after whatever sets the width, and so lays out after it on every resize.
/// </summary>
/// <param name="left">Where the left edge stands, from the node's anchor.</param>
internal sealed class LeftEdge(float left) : AspectFitter
{
    public override void UpdateView() => Node.LocalPosition = Node.LocalPosition with { X = left + (Node.OwnSize.X / 2) };
}
