namespace Quillmoor.Game.Meta;

/// <summary>Of all its objects, leaves on only those listed for the build's store.</summary>
public sealed class StoreView(params StoreElements[] activeConditionActive) : Component
{
    private MarketContainer _marketContainer = null!;

    public void Construct(MarketContainer marketContainer) => _marketContainer = marketContainer;

    protected override void OnCreated()
    {
        var shown = activeConditionActive.FirstOrDefault(entry => entry.StoreType == _marketContainer.Market)?.StoreObjects ?? [];
        foreach (var node in activeConditionActive.SelectMany(entry => entry.StoreObjects))
        {
            node.SetActive(shown.Contains(node));
        }
    }
}
