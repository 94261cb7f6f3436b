/*
 * Lets AdsService load, show and clear interstitials without knowing which back-end it holds.
 */
namespace Quillmoor.Game.Services;

/// <summary>A back-end for interstitials.</summary>
public interface IInterstitialAdsManager
{
    void Load(int age, Action? onLoadSuccess, Action? onLoadFail);

    void Show(Action? onShowFail, Action? onCloseAd);

    void Clear();
}
