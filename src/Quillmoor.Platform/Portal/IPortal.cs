namespace Quillmoor.Platform.Portal;

/// <summary>The web-games portal around the portal build.</summary>
public interface IPortal
{
    /// <summary>Raised with true when the portal covers the game, and with false when it lets it go on.</summary>
    Signal<bool> Paused { get; }

    void ShowInterstitial(Action onFailed, Action onDismissed);

    /// <summary>Shows an ad; <paramref name="onRewarded"/> receives <paramref name="rewardId"/> back.</summary>
    void ShowRewarded(string rewardId, Action onFailed, Action<string> onRewarded, Action onDismissed);
}
