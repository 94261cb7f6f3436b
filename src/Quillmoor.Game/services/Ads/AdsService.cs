/*
 * Chooses the interstitial, rewarded and banner back-ends once, by store, and forwards calls to
 * them. On the portal a load succeeds at once, so callers can load and then show in the same way
 * on both kinds of build. The banner has no separate load here: ShowBanner loads it and shows it
 * from the load's callback.
 */
using Quillmoor.Platform.Ads;
using Quillmoor.Platform.Portal;

namespace Quillmoor.Game.Services;

/// <summary>The three ad back-ends of a store.</summary>
public sealed class AdsService : IDisposable
{
    private readonly IInterstitialAdsManager _interstitialAd;
    private readonly IRewardAdsManager _rewardedAd;
    private readonly IBannerAdsManager _bannerAd;

    public AdsService(Store store, IAdNetwork network, IPortal portal, Settings settings)
    {
        if (store == Store.YandexGames)
        {
            _interstitialAd = new WebInterstitialAdsManager(portal);
            _rewardedAd = new WebRewardedAdsManager(portal);
            _bannerAd = new WebBannerAdsManager();
        }
        else
        {
            // Set before the back-ends create their loaders. Each later request sets the flag
            // again from the age it is given.
            network.IsAgeRestrictedUser = true;
            _interstitialAd = new AndroidInterstitialAdsManager(network, settings);
            _rewardedAd = new AndroidRewardedAdsManager(network, settings);
            _bannerAd = new AndroidBannerAdsManager(network, settings);
        }
    }

    public void LoadInterstitial(int age, Action? onLoadSuccess, Action? onLoadFail) =>
        _interstitialAd.Load(age, onLoadSuccess, onLoadFail);

    /// <summary>
    /// Starts no load: onLoadFail is handed on as the callback for a failed show.
    /// </summary>
    public void ShowInterstitial(Action? onLoadFail, Action? onCloseAd) => _interstitialAd.Show(onLoadFail, onCloseAd);

    public void LoadReward(int age, Action? onLoadSuccess, Action? onLoadFail) =>
        _rewardedAd.Load(age, onLoadSuccess, onLoadFail);

    public void ShowReward(Action? onShowFail, Action? onSuccessReward, Action? onCloseReward) =>
        _rewardedAd.Show(onShowFail, onSuccessReward, onCloseReward);

    public void ShowBanner(int age, Action? onLoadSuccess, Action? onLoadFail, Action? onBannerClick)
    {
        _bannerAd.Load(age, OnLoaded, onLoadFail);

        // Runs only if the load succeeds, and shows the banner before the caller hears of it.
        void OnLoaded()
        {
            _bannerAd.Show(onBannerClick);
            onLoadSuccess?.Invoke();
        }
    }

    public void Dispose()
    {
        // On the portal this also calls the close callback of an ad that has not ended, so its
        // caller is not left waiting.
        _interstitialAd.Clear();
        _rewardedAd.Clear();
        _bannerAd.Clear();
    }
}
