using Quillmoor.Platform.Web;

namespace Quillmoor.Game.Services;

/// <summary>Opens the store's page of more games. The portal allows no links out.</summary>
public sealed class OpenURL : AbstractButton
{
    private AnalyticManager _analyticManager = null!;
    private MarketContainer _marketContainer = null!;
    private StorePages _pages = null!;
    private Links _links = null!;

    public void Construct(AnalyticManager analyticManager, MarketContainer marketContainer, StorePages pages, Links links) =>
        (_analyticManager, _marketContainer, _pages, _links) = (analyticManager, marketContainer, pages, links);

    protected override void OnClick()
    {
        _analyticManager.SetURLEvent(AnalyticsKeys.MORE_GAMES_URL, _marketContainer.Market.ToString());
        if (_marketContainer.Market != Store.YandexGames)
        {
            _links.Open(_pages.MoreGames(_marketContainer.Market));
        }
    }
}
