/*
 * Chooses a rating flow by store, prepares it on construction and runs it on request. For a store
 * without one, ShowReviewUI does nothing, so callers need no check.
 */
using Quillmoor.Platform.Reviews;
using Quillmoor.Platform.Web;

namespace Quillmoor.Game.Services;

/// <summary>Asks for a rating in the way that the store offers, if it offers one.</summary>
public sealed class ReviewManager
{
    private readonly IReview? _review;

    public ReviewManager(
        MarketContainer marketContainer, IPlayReviewClient play, IRuStoreReviewClient ruStore, StorePages pages, Links links)
    {
        var page = pages.Game(marketContainer.Market);
        _review = marketContainer.Market switch
        {
            Store.PlayMarket => new GooglePlayReview(play, links, page),
            Store.RuStore => new RuStoreReview(ruStore, links, page),
            Store.YandexGames => new YandexReview(),
            _ => null,
        };
        // Done early because Google Play's flow fetches its review info here; until that arrives,
        // asking for a rating opens the store page.
        _review?.Init();
    }

    public void ShowReviewUI() => _review?.ShowReviewUI();
}
