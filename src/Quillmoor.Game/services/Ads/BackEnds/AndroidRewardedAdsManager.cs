using Quillmoor.Platform.Ads;

namespace Quillmoor.Game.Services;

/// <summary>The ad network's rewarded ads.</summary>
public sealed class AndroidRewardedAdsManager(IAdNetwork network, Settings settings)
    : FullScreenAdsManager(network, network.CreateRewardedLoader(), settings[ID]), IRewardAdsManager
{
    /// <summary>The setting that holds the ad unit's id.</summary>
    public const string ID = "RewardedAdUnitId";

    public void Show(Action? onShowFail, Action? onRewardSuccess, Action? onCloseReward) =>
        ShowAd(onShowFail, onRewardSuccess, onCloseReward);
}
