using nkast.Aether.Physics2D.Dynamics;

namespace Quillmoor.Engine.Physics;

/// <summary>A rectangular collider. For triggers and queries it stays upright however its node turns.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    internal override Fixture CreateFixture(Body body, Vector2 scale) =>
        body.CreateRectangle(width * scale.X, height * scale.Y, Density, (Offset * scale).ToAether());

    private protected override (Vector2 HalfSize, float Radius) Extent(Vector2 scale) => (new Vector2(width, height) * scale / 2, 0);
}
