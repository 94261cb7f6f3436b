namespace Quillmoor.Game.Meta;

/// <summary>The build is made for testers.</summary>
public sealed class TestBuildCondition : ICondition
{
    public bool IsCompleted(DiContainer container) => container.Resolve<MarketContainer>().IsTest;
}
