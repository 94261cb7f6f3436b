namespace Quillmoor.Engine.Physics;

/// <summary>Questions about the colliders in the scene.</summary>
public static class Physics2D
{
    /// <summary>Replaces the list's contents with the colliders on the layers that overlap a circle.</summary>
    public static void OverlapCircle(Vector2 center, float radius, LayerMask layers, List<Collider> results) =>
        Runtime.Current.Physics.Overlap(center, radius, layers, results);

    /// <summary>The first point of a solid collider on the way between two points, or null.</summary>
    public static Vector2? Raycast(Vector2 from, Vector2 to) => Runtime.Current.Physics.Raycast(from, to);
}
