/*
 * Requests its load through the network, so Loaded or FailedToLoad is raised after Load has
 * returned. Showing and hiding go to the network's sheets, which report clicks back through
 * Clicked.
 */
namespace Quillmoor.Platform.Ads;

/// <summary>The banner of house promotions.</summary>
internal sealed class LocalBanner(LocalAdNetwork network, Vector2 size) : IBannerView
{
    public Signal Loaded { get; } = new();
    public Signal FailedToLoad { get; } = new();
    public Signal Clicked { get; } = new();

    public void Load(AdRequest request) => network.Load(request, Loaded.Raise, FailedToLoad.Raise);

    public void Show() => network.Sheets.ShowBanner(size, Clicked.Raise);

    public void Destroy() => network.Sheets.HideBanner();
}
