namespace Quillmoor.Platform.Ads;

/// <summary>Loads full-screen ads of one kind.</summary>
public interface IAdLoader
{
    Signal<IFullScreenAd> Loaded { get; }
    Signal FailedToLoad { get; }

    void Load(AdRequest request);
}
