namespace Quillmoor.Game.Foundation;

/// <summary>
/// Lifts its node, as it appears, above every sibling with this component that it would cover, so that pop-ups shown
/// close together stay readable.
/// </summary>
/// <param name="size">The box that must stay clear, in the parent's units.</param>
/// <param name="body">The part that moves while shown, whose place marks the box; the node itself when null.</param>
public sealed class KeepApart(Vector2 size, Node? body = null) : Component
{
    private const float Gap = 0.06f;

    public Vector2 Size { get; } = size;

    private Vector2 Centre => Node.Parent!.ToLocal((body ?? Node).Position);

    protected override void OnEnabled()
    {
        if (Node.Parent is not { } parent)
        {
            return;
        }

        var others = parent.Children
            .Where(sibling => sibling != Node && sibling.IsActive)
            .Select(sibling => sibling.Find<KeepApart>())
            .OfType<KeepApart>()
            .Where(other => other.IsEnabledInHierarchy)
            .Select(other => (other.Centre, other.Size))
            .OrderBy(other => other.Centre.Y)
            .ToList();

        // The body starts where the node is, wherever a reused body last stopped.
        var place = Node.LocalPosition;
        foreach (var (centre, otherSize) in others)
        {
            var reach = (Size + otherSize) / 2;
            if (MathF.Abs(place.X - centre.X) < reach.X && MathF.Abs(place.Y - centre.Y) < reach.Y)
            {
                place.Y = centre.Y + (reach.Y * (1 + Gap));
            }
        }

        Node.LocalPosition = place;
    }
}
