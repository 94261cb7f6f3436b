/*
 * Shows the portal's interstitial and passes its failure or dismissal to the callbacks that
 * WebAdsManager holds.
 */
using Quillmoor.Platform.Portal;

namespace Quillmoor.Game.Services;

/// <summary>The portal's interstitials.</summary>
public sealed class WebInterstitialAdsManager(IPortal portal) : WebAdsManager, IInterstitialAdsManager
{
    public void Show(Action? onShowFail, Action? onCloseAd)
    {
        // Stored first, so the callbacks are in place however soon the portal answers.
        AwaitEnd(onShowFail, onCloseAd);
        portal.ShowInterstitial(HandleAdFailedToShow, HandleAdDismissed);
    }
}
