/*
 * Handles a click on the rating button: it reports the click, asks ReviewManager for the store's
 * rating flow and records the popup as shown. Construct must run before the first click, as it
 * supplies the services.
 */
namespace Quillmoor.Game.Services;

/// <summary>Asks for a rating, and marks the popup it sits on as acted on.</summary>
public sealed class RateUs(WindowData windowData) : AbstractButton
{
    private AnalyticManager _analyticManager = null!;
    private MarketContainer _marketContainer = null!;
    private ReviewManager _reviewManager = null!;

    public void Construct(AnalyticManager analyticManager, MarketContainer marketContainer, ReviewManager reviewManager) =>
        (_analyticManager, _marketContainer, _reviewManager) = (analyticManager, marketContainer, reviewManager);

    protected override void OnClick()
    {
        _analyticManager.SetURLEvent(AnalyticsKeys.RATE_US_URL, _marketContainer.Market.ToString());
        _reviewManager.ShowReviewUI();
        // Set whatever the player does next, since ShowReviewUI returns no result.
        GameStorage.SetPopupShown(windowData.ID, true);
    }
}
