namespace Quillmoor.Platform.Ads;

/// <summary>A house promotion shown where an ad would be. The rewarded one pays only when its countdown has run out.</summary>
internal sealed class LocalAd(LocalAdNetwork network, bool isRewarded) : IFullScreenAd
{
    private const int RewardSeconds = 3;

    private bool _isDestroyed;

    public Signal FailedToShow { get; } = new();
    public Signal Rewarded { get; } = new();
    public Signal Dismissed { get; } = new();

    public void Show()
    {
        if (_isDestroyed || network.FailsToShow)
        {
            Notices.Later(FailedToShow.Raise);
        }
        else
        {
            Play().Forget();
        }
    }

    public void Destroy() => _isDestroyed = true;

    private async Task Play()
    {
        if (!isRewarded)
        {
            await network.Sheets.ShowInterstitial();
        }
        else if (await network.Sheets.ShowRewardedAd(RewardSeconds))
        {
            Rewarded.Raise();
        }

        Dismissed.Raise();
    }
}
