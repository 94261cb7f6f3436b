using Quillmoor.Platform.Ads;

namespace Quillmoor.Game.Services;

/// <summary>The ad network's banner. Every load replaces it, and only the first tap on each is reported.</summary>
public sealed class AndroidBannerAdsManager(IAdNetwork network, Settings settings) : IBannerAdsManager
{
    /// <summary>The setting that holds the ad unit's id.</summary>
    public const string ID = "BannerAdUnitId";

    private const int Width = 320;
    private const int MaxHeight = 50;

    private IBannerView? _bannerAd;

    public void Load(int age, Action? onLoadSuccess, Action? onLoadFail)
    {
        Clear();
        _bannerAd = network.CreateBanner(Width, MaxHeight);
        _bannerAd.Loaded.Once(onLoadSuccess);
        _bannerAd.FailedToLoad.Once(onLoadFail);
        _bannerAd.Load(network.CreateAdRequest(age, settings[ID]));
    }

    public void Show(Action? onBannerClicked)
    {
        _bannerAd?.Clicked.Once(onBannerClicked);
        _bannerAd?.Show();
    }

    public void Clear()
    {
        _bannerAd?.Destroy();
        _bannerAd = null;
    }
}
