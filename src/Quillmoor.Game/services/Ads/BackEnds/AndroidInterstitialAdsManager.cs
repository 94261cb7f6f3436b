using Quillmoor.Platform.Ads;

namespace Quillmoor.Game.Services;

/// <summary>The ad network's interstitials.</summary>
public sealed class AndroidInterstitialAdsManager(IAdNetwork network, Settings settings)
    : FullScreenAdsManager(network, network.CreateInterstitialLoader(), settings[ID]), IInterstitialAdsManager
{
    /// <summary>The setting that holds the ad unit's id.</summary>
    public const string ID = "InterstitialAdUnitId";

    public void Show(Action? onShowFail, Action? onCloseAd) => ShowAd(onShowFail, null, onCloseAd);
}
