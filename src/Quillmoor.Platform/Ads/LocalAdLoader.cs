namespace Quillmoor.Platform.Ads;

/// <summary>Has a house promotion ready a frame after it is asked.</summary>
internal sealed class LocalAdLoader(LocalAdNetwork network, bool isRewarded) : IAdLoader
{
    public Signal<IFullScreenAd> Loaded { get; } = new();
    public Signal FailedToLoad { get; } = new();

    public void Load(AdRequest request) =>
        network.Load(request, () => Loaded.Raise(new LocalAd(network, isRewarded)), FailedToLoad.Raise);
}
