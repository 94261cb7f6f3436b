using nkast.Aether.Physics2D.Dynamics;

namespace Quillmoor.Engine.Physics;

/// <summary>The shape of its node, for contacts and queries. It scales with the node.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger only reports overlaps; other colliders also push each other.</summary>
    public bool IsTrigger { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>Two colliders overlap as triggers only when each one's layer is in the other's mask.</summary>
    public LayerMask Touches { get; init; } = LayerMask.All;

    /// <summary>Solid colliders that share a group other than 0 pass through each other.</summary>
    public short Group { get; set; }

    public float Density { get; init; } = 1;

    public float Friction { get; init; } = 0.3f;

    /// <summary>The body on the collider's node; a kinematic one, following the node, unless the template gave another.</summary>
    public RigidBody Body => field ??= Node.Find<RigidBody>() ?? Node.Add(new RigidBody { IsKinematic = true });

    /// <summary>The shape in the world as of the last <see cref="Measure"/>: a box with rounded corners, which covers both kinds.</summary>
    internal (Vector2 Center, Vector2 HalfSize, float Radius) Bounds { get; private set; }

    internal Fixture? Fixture { get; set; }

    internal void Measure()
    {
        var (halfSize, radius) = Extent(Vector2.Abs(Node.WorldScale));
        Bounds = (Node.ToWorld(Offset), halfSize, radius);
    }

    internal bool Overlaps((Vector2 Center, Vector2 HalfSize, float Radius) other)
    {
        var gap = Vector2.Max(Vector2.Abs(Bounds.Center - other.Center) - Bounds.HalfSize - other.HalfSize, Vector2.Zero);
        return gap.Length() <= Bounds.Radius + other.Radius;
    }

    internal abstract Fixture CreateFixture(Body body, Vector2 scale);

    protected override void OnEnabled() => Runtime.Current.Physics.Add(this);

    protected override void OnDisabled() => Runtime.Current.Physics.Remove(this);

    private protected abstract (Vector2 HalfSize, float Radius) Extent(Vector2 scale);
}
