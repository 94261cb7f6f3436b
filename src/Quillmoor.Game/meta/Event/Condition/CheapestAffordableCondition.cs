namespace Quillmoor.Game.Meta;

/// <summary>An event's shop has something that the player can buy now: its cheapest unbought item.</summary>
public abstract class CheapestAffordableCondition(IEnumerable<IPurchasable> items) : ICondition
{
    public bool IsCompleted(DiContainer container) =>
        items.Where(item => !item.Bought).MinBy(item => item.Price)?.IsAffordable() ?? false;
}
