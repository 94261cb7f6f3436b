namespace Quillmoor.Game.Gameplay;

/// <summary>Replaces the items around the cat with another item, which falls on as they did.</summary>
public sealed class ConvertEffect(GameItemType gameItemType, AroundCat aroundCat, ItemGenerator itemGenerator, GameItem item)
    : BlastEffect(gameItemType)
{
    public GameItem Item { get; } = item;

    protected override void OnStarted() => itemGenerator.Prepare(Item);

    protected override void Blast()
    {
        foreach (var collider in aroundCat.Find())
        {
            if (collider.Node.Find<ItemEffectGenerator>() is { } old)
            {
                itemGenerator.Drop(Item, old.Node.Position, collider.Body.GravityScale).Velocity = collider.Body.Velocity;
                old.CallCloud();
            }
        }
    }
}
