/*
 * Stops the bodies found near the cat and makes them kinematic, then lets those same ones move
 * again from rest.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Freezes the items that are around the cat when the buff starts.</summary>
public sealed class ItemPhotoEffect(GameItemType gameItemType, AroundCat aroundCat) : ItemEffectSwitcherBase(gameItemType)
{
    private List<Collider> _colliders = [];

    protected override void SetNewValue(float time)
    {
        // Copied because the next search refills the list that Find returns, and the end must
        // release the items frozen here.
        _colliders = [.. aroundCat.Find()];
        SetFrozen(true);
    }

    protected override void SetDefaultValue() => SetFrozen(false);

    private void SetFrozen(bool isFrozen)
    {
        foreach (var collider in _colliders)
        {
            (collider.Body.Velocity, collider.Body.IsKinematic) = (Vector2.Zero, isFrozen);
        }
    }
}
