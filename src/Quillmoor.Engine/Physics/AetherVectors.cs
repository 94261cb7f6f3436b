using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quillmoor.Engine.Physics;

/// <summary>Between the engine's vectors and the physics library's.</summary>
internal static class AetherVectors
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this AetherVector vector) => new(vector.X, vector.Y);
}
