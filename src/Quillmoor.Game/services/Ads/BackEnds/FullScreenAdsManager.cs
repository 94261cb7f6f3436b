/*
 * Loads one full-screen ad at a time and shows it on request. Load keeps the caller's callbacks in
 * _request, and the first outcome takes them out, so a second one finds nothing to call. A loaded
 * ad stays in _ad until Clear destroys it.
 */
using Quillmoor.Platform.Ads;

namespace Quillmoor.Game.Services;

/// <summary>Holds one of the ad network's full-screen ads, from its load until it is dismissed or replaced.</summary>
public abstract class FullScreenAdsManager
{
    private readonly IAdNetwork _network;
    private readonly IAdLoader _loader;
    private readonly string _adUnitId;
    private IFullScreenAd? _ad;
    private (Action? OnSuccess, Action? OnFail) _request;

    protected FullScreenAdsManager(IAdNetwork network, IAdLoader loader, string adUnitId)
    {
        (_network, _loader, _adUnitId) = (network, loader, adUnitId);
        loader.Loaded.Subscribe(OnLoaded);
        loader.FailedToLoad.Subscribe(FailRequest);
    }

    /// <summary>Reports exactly one outcome. A load that is overtaken by the next has failed.</summary>
    public void Load(int age, Action? onLoadSuccess, Action? onLoadFail)
    {
        // Fails a request that is still waiting before its callbacks are overwritten.
        FailRequest();
        Clear();
        // A non-null OnSuccess marks a waiting request. Without the empty default, OnLoaded would
        // destroy an ad whose caller passed no success callback.
        _request = (onLoadSuccess ?? (() => { }), onLoadFail);
        _loader.Load(_network.CreateAdRequest(age, _adUnitId));
    }

    public void Clear()
    {
        _ad?.Destroy();
        _ad = null;
    }

    protected void ShowAd(Action? onShowFail, Action? onRewarded, Action? onClosed)
    {
        if (_ad is not { } ad)
        {
            return;
        }

        ad.FailedToShow.Once(onShowFail);
        ad.Rewarded.Once(onRewarded);
        ad.Dismissed.Once(() =>
        {
            onClosed?.Invoke();
            // onClosed may already have started another load, so the field is cleared only if it
            // still holds the dismissed ad.
            if (_ad == ad)
            {
                Clear();
            }
        });
        ad.Show();
    }

    private void OnLoaded(IFullScreenAd ad)
    {
        if (TakeRequest().OnSuccess is { } onSuccess)
        {
            _ad = ad;
            onSuccess();
        }
        else
        {
            // Nothing is waiting for this ad, so no one else would release it.
            ad.Destroy();
        }
    }

    private void FailRequest() => TakeRequest().OnFail?.Invoke();

    private (Action? OnSuccess, Action? OnFail) TakeRequest()
    {
        // Emptied before any callback runs, so a callback that calls Load again does not fail the
        // same request twice.
        var request = _request;
        _request = default;
        return request;
    }
}
