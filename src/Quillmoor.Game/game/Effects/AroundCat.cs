namespace Quillmoor.Game.Gameplay;

/// <summary>Finds the items within reach of the cat.</summary>
public sealed class AroundCat(CatGenerator cat, LayerMask layerMask, float radius = 10)
{
    private readonly List<Collider> _colliders = [];

    public Vector2 Center => cat.Movement.Node.Position;

    /// <summary>The list is refilled by the next search.</summary>
    public List<Collider> Find()
    {
        Physics2D.OverlapCircle(Center, radius, layerMask, _colliders);
        return _colliders;
    }

    public void TurnIntoClouds() => Find().ForEach(static collider => collider.Node.Find<ItemEffectGenerator>()?.CallCloud());
}
