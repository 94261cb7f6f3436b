namespace Quillmoor.Game.Services;

/// <summary>The waits between banner loads and between interstitials, in seconds. Remote flags may replace the latter.</summary>
public sealed class AdsData(float firstAdsDelay = 90, float adsDelay = 75, float winAdsDelay = 90, float loseAdsDelay = 60)
{
    private float _adsDelay = adsDelay;
    private float _winAdsDelay = winAdsDelay;
    private float _loseAdsDelay = loseAdsDelay;

    /// <summary>Before the first banner load of a run.</summary>
    public float FirstTimeDelay { get; init; } = 1;

    /// <summary>After a banner has loaded, and between looks at a closed ads gate.</summary>
    public float SuccessTimeDelay { get; init; } = 30;

    /// <summary>After a banner has failed to load.</summary>
    public float FailTimeDelay { get; init; } = 120;

    /// <summary>From the launch to the first interstitial.</summary>
    public float FirstAdsDelay { get; private set; } = firstAdsDelay;

    public float AdsDelay(AdsDelayType type) => type switch
    {
        AdsDelayType.Win => _winAdsDelay,
        AdsDelayType.Lose => _loseAdsDelay,
        _ => _adsDelay,
    };

    public void SetFirstAdsDelay(float seconds) => FirstAdsDelay = seconds;

    public void SetAdsDelay(float seconds) => _adsDelay = seconds;

    public void SetWinAdsDelay(float seconds) => _winAdsDelay = seconds;

    public void SetLoseAdsDelay(float seconds) => _loseAdsDelay = seconds;
}
