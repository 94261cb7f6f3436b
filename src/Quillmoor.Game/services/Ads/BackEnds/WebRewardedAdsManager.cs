/*
 * Shows the portal's rewarded ad. The reward goes straight to its callback and does not end the
 * ad; failure and dismissal do, through WebAdsManager.
 */
using Quillmoor.Platform.Portal;

namespace Quillmoor.Game.Services;

/// <summary>The portal's rewarded ads.</summary>
public sealed class WebRewardedAdsManager(IPortal portal) : WebAdsManager, IRewardAdsManager
{
    private const string RewardId = "Reward";

    private Action? _onSuccessReward;

    public void Show(Action? onShowFail, Action? onRewardSuccess, Action? onCloseReward)
    {
        // All three callbacks are in place before the portal is asked.
        _onSuccessReward = onRewardSuccess;
        AwaitEnd(onShowFail, onCloseReward);
        portal.ShowRewarded(RewardId, HandleAdFailedToShow, HandleRewarded, HandleAdDismissed);
    }

    /// <summary>
    /// The id is ignored, as Show asks for only one reward.
    /// </summary>
    public void HandleRewarded(string id) => _onSuccessReward?.Invoke();
}
