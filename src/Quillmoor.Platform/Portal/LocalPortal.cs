using Quillmoor.Platform.Ads;
using Quillmoor.Platform.Preferences;

namespace Quillmoor.Platform.Portal;

/// <summary>Keeps the portal's save record in the data folder, and shows placeholder cards for its ads.</summary>
public sealed class LocalPortal(DataFolder folder, LocalAdNetwork ads) : IPortal
{
    private const string FileName = "portal-save.json";

    public Signal<bool> Paused { get; } = new();

    public Signal DataReady { get; } = new();

    public IPreferenceStore SaveRecord => field ??= new FilePreferenceStore(folder, FileName);

    public void RequestData() => Notices.Later(DataReady.Raise);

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
        ad.FailedToShow.Subscribe(Resume + onFailed);
        ad.Dismissed.Subscribe(Resume + onDismissed);
        Paused.Raise(true);
        ad.Show();

        void Resume() => Paused.Raise(false);
    }
}
