namespace Quillmoor.Platform.Ads;

/// <summary>A loaded interstitial or rewarded ad.</summary>
public interface IFullScreenAd
{
    Signal FailedToShow { get; }

    /// <summary>Raised by a rewarded ad, before it is dismissed.</summary>
    Signal Rewarded { get; }

    Signal Dismissed { get; }

    void Show();

    void Destroy();
}
