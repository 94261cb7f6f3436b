using Quillmoor.Platform.Web;

namespace Quillmoor.Game.Services;

/// <summary>Opens the store's page of more games; where the build has no such page, as on the portal, it is not shown.</summary>
public sealed class OpenURL : AbstractButton
{
    private AnalyticManager _analyticManager = null!;
    private MarketContainer _marketContainer = null!;
    private StorePages _pages = null!;
    private Links _links = null!;

    private string Address => _pages.MoreGames(_marketContainer.Market);

    public void Construct(AnalyticManager analyticManager, MarketContainer marketContainer, StorePages pages, Links links) =>
        (_analyticManager, _marketContainer, _pages, _links) = (analyticManager, marketContainer, pages, links);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Node.SetActive(Address != "");
    }

    protected override void OnClick()
    {
        _analyticManager.SetURLEvent(AnalyticsKeys.MORE_GAMES_URL, _marketContainer.Market.ToString());
        _links.Open(Address);
    }
}
