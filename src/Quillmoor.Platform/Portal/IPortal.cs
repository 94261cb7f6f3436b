using Quillmoor.Platform.Preferences;

namespace Quillmoor.Platform.Portal;

/// <summary>The web-games portal around the portal build.</summary>
public interface IPortal
{
    /// <summary>Raised with true when the portal covers the game, and with false when it lets it go on.</summary>
    Signal<bool> Paused { get; }

    /// <summary>Answers <see cref="RequestData"/>: the save record can be used from now on.</summary>
    Signal DataReady { get; }

    IPreferenceStore SaveRecord { get; }

    void RequestData();

    void ShowInterstitial(Action onFailed, Action onDismissed);

    /// <summary>Shows an ad; <paramref name="onRewarded"/> receives <paramref name="rewardId"/> back.</summary>
    void ShowRewarded(string rewardId, Action onFailed, Action<string> onRewarded, Action onDismissed);
}
