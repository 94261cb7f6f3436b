namespace Quillmoor.Game.Services;

/// <summary>Shows an object exactly while the ads gate is open, which answering the age question can change at any time.</summary>
public sealed class AdsGateView(Node gated) : Component
{
    private MarketContainer _marketContainer = null!;

    public void Construct(MarketContainer marketContainer) => _marketContainer = marketContainer;

    protected override void Update() => gated.SetActive(_marketContainer.IsAdsGateOpen);
}
