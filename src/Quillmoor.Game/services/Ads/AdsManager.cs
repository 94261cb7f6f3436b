using Quillmoor.Platform.Ads;
using Quillmoor.Platform.Portal;

namespace Quillmoor.Game.Services;

/// <summary>The one way to ads: it keeps the banner fresh, paces interstitials, and shows rewarded ads on request.</summary>
public sealed class AdsManager : IDisposable
{
    // Only Google Play asks the player's age. Elsewhere everyone gets the ads that suit a small child.
    private const int AssumedAge = 3;

    private readonly AdsData _adsData;
    private readonly AnalyticManager _analyticManager;
    private readonly MarketContainer _marketContainer;
    private AdsService? _adsService;
    private bool _firstCall = true;
    private bool _bannerSuccess;

    public AdsManager(
        AdsData adsData,
        AnalyticManager analyticManager,
        MarketContainer marketContainer,
        RemoteConfigManager remoteConfigManager,
        IAdNetwork network,
        IPortal portal,
        Settings settings)
    {
        (_adsData, _analyticManager, _marketContainer) = (adsData, analyticManager, marketContainer);
        Init(remoteConfigManager, () => new AdsService(marketContainer.Market, network, portal, settings)).Forget();
    }

    private AdsService Service => _adsService ?? throw new InvalidOperationException("Ads wait for the remote flags.");

    /// <summary>Calls exactly one of the two: <paramref name="onLoadFail"/> whenever no ad is shown.</summary>
    public void ShowIntersitial(AdsDelayType adsDelayType, Action? onLoadFail, Action? onCloseAd)
    {
        if (!_marketContainer.IsAdsGateOpen || GameStorage.NextAdsTime > Clock.Now)
        {
            onLoadFail?.Invoke();
            return;
        }

        Service.LoadInterstitial(GameStorage.Age, () => Service.ShowInterstitial(onLoadFail, OnClosed), onLoadFail);

        void OnClosed()
        {
            GameStorage.Batch(() =>
            {
                GameStorage.NextAdsTime = Clock.Now.PlusSeconds(_adsData.AdsDelay(adsDelayType));
                onCloseAd?.Invoke();
                _analyticManager.SetAdsEvent(AnalyticsKeys.INTERSTITIAL);
            });
        }
    }

    /// <summary>Ignores the gate and the pacing. The event <paramref name="source"/> is sent as the ad closes.</summary>
    public void ShowReward(string source, Action? onLoadFailed, Action? onSuccessReward, Action? onCloseReward)
    {
        Service.LoadReward(GameStorage.Age, () => Service.ShowReward(onLoadFailed, OnRewarded, OnClosed), onLoadFailed);

        void OnRewarded() => GameStorage.Batch(() => onSuccessReward?.Invoke());

        void OnClosed() => GameStorage.Batch(() =>
        {
            onCloseReward?.Invoke();
            _analyticManager.SetAdsEvent(source);
        });
    }

    public void Dispose() => _adsService?.Dispose();

    private async Task Init(RemoteConfigManager remoteConfigManager, Func<AdsService> createService)
    {
        await Frames.Until(() => remoteConfigManager.IsInited);
        _adsService = createService();
        ShowBanner(() => _analyticManager.SetAdsEvent(AnalyticsKeys.BANNER_CLICKED)).Forget();
        GameStorage.Batch(() =>
        {
            if (_marketContainer.Market != Store.PlayMarket)
            {
                GameStorage.Age = AssumedAge;
            }

            GameStorage.NextAdsTime = Clock.Now.PlusSeconds(_adsData.FirstAdsDelay);
        });
    }

    // One step of the banner's loop; the outcome of its load starts the next.
    private async Task ShowBanner(Action onBannerClicked)
    {
        var delay = _firstCall ? _adsData.FirstTimeDelay : _bannerSuccess ? _adsData.SuccessTimeDelay : _adsData.FailTimeDelay;
        await DelayAsync(delay, unscaled: false);
        while (!_marketContainer.IsAdsGateOpen)
        {
            await DelayAsync(_adsData.SuccessTimeDelay, unscaled: false);
        }

        // Cleared first, since the portal answers inside the call.
        _firstCall = false;
        Service.ShowBanner(GameStorage.Age, () => Next(isSuccess: true), () => Next(isSuccess: false), onBannerClicked);

        void Next(bool isSuccess)
        {
            _bannerSuccess = isSuccess;
            ShowBanner(onBannerClicked).Forget();
        }
    }
}
