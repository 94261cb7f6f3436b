namespace Quillmoor.Engine.UI;

/// <summary>
/// Places a node's active children, centred in it. A child's own position is an offset from the place it is given;
/// a child that is anchored to an edge, or fills the node, is left alone.
/// </summary>
public abstract class LayoutGroup : Component
{
    /// <summary>The node takes the size of what it holds, plus <see cref="Padding"/> on every side.</summary>
    public bool FitsContent { get; init; } = true;

    public float Padding { get; init; }

    /// <summary>Lays out now instead of at the end of the frame.</summary>
    public void Arrange()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Find<LayoutGroup>()?.Arrange();
        }

        var extent = Place();
        if (FitsContent)
        {
            // An axis that stretches keeps following the parent.
            Node.OwnSize = Vector2.Lerp(extent + new Vector2(2 * Padding), Node.OwnSize, Node.Anchor.Stretch);
        }
    }

    protected override void OnEnabled() => Arrange();

    protected override void LateUpdate() => Arrange();

    private protected static bool TakesPart(Node child) =>
        child.IsActive && child.IsAlive && child.Anchor.Point == Vector2.Zero && child.Anchor.Stretch != Vector2.One;

    /// <summary>Gives each child its slot, and returns the size of them all.</summary>
    private protected abstract Vector2 Place();
}
