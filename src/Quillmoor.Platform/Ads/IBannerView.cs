namespace Quillmoor.Platform.Ads;

/// <summary>One banner, from its load until it is destroyed.</summary>
public interface IBannerView
{
    Signal Loaded { get; }
    Signal FailedToLoad { get; }
    Signal Clicked { get; }

    void Load(AdRequest request);

    void Show();

    void Destroy();
}
