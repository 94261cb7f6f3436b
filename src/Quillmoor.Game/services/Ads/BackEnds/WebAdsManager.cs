namespace Quillmoor.Game.Services;

/// <summary>Holds the callbacks of a portal ad until the portal says how it ended. Portal ads need no loading.</summary>
public abstract class WebAdsManager
{
    private Action? _onShowFail;
    private Action? _onCloseAd;

    public void Load(int age, Action? onLoadSuccess, Action? onLoadFail) => onLoadSuccess?.Invoke();

    public void HandleAdDismissed() => End(_onCloseAd);

    public void HandleAdFailedToShow() => End(_onShowFail);

    public void Clear() => End(_onCloseAd);

    protected void AwaitEnd(Action? onShowFail, Action? onCloseAd) => (_onShowFail, _onCloseAd) = (onShowFail, onCloseAd);

    // An ad ends once: clearing must not close the last one again.
    private void End(Action? callback)
    {
        _onShowFail = _onCloseAd = null;
        callback?.Invoke();
    }
}
