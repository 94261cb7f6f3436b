/*
 * Lets AdsService run rewarded ads on either back-end, with the reward reported apart from the
 * close.
 */
namespace Quillmoor.Game.Services;

/// <summary>A back-end for rewarded ads.</summary>
public interface IRewardAdsManager
{
    void Load(int age, Action? onLoadSuccess, Action? onLoadFail);

    void Show(Action? onShowFail, Action? onRewardSuccess, Action? onCloseReward);

    void Clear();
}
