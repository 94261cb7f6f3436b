namespace Quillmoor.Game.Meta;

/// <summary>The build is made for this store.</summary>
public sealed class MarketCondition(Store store) : ICondition
{
    public bool IsCompleted(DiContainer container) => container.Resolve<MarketContainer>().Market == store;
}
