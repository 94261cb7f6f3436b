/*
 * Each call makes a new ad and wires the caller's callbacks to its signals before showing it.
 * Paused goes true just before the ad is shown, and false when it fails or is dismissed.
 */
using Quillmoor.Platform.Ads;

namespace Quillmoor.Platform.Portal;

/// <summary>Shows house promotions for the portal's ads, and says that the game is paused while one is up.</summary>
public sealed class LocalPortal(LocalAdNetwork ads) : IPortal
{
    public Signal<bool> Paused { get; } = new();

    public void ShowInterstitial(Action onFailed, Action onDismissed) =>
        Show(new LocalAd(ads, isRewarded: false), onFailed, onDismissed);

    public void ShowRewarded(string rewardId, Action onFailed, Action<string> onRewarded, Action onDismissed)
    {
        var ad = new LocalAd(ads, isRewarded: true);
        ad.Rewarded.Subscribe(() => onRewarded(rewardId));
        Show(ad, onFailed, onDismissed);
    }

    private void Show(LocalAd ad, Action onFailed, Action onDismissed)
    {
        // Resume comes first in the combined delegate, so listeners hear that the pause is over
        // before the caller's own callback runs.
        ad.FailedToShow.Subscribe(Resume + onFailed);
        ad.Dismissed.Subscribe(Resume + onDismissed);
        Paused.Raise(true);
        ad.Show();

        void Resume() => Paused.Raise(false);
    }
}
