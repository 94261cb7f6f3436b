/*
 * Describes a circle twice, as a simulated fixture and as a zero-size box rounded by the radius,
 * both sized by the horizontal scale.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Quillmoor.Engine.Physics;

/// <summary>A round collider.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    internal override Fixture CreateFixture(Body body, Vector2 scale) =>
        body.CreateCircle(radius * scale.X, Density, (Offset * scale).ToAether());

    private protected override (Vector2 HalfSize, float Radius) Extent(Vector2 scale) => (Vector2.Zero, radius * scale.X);
}
