/*
 * Makes banners and loaders whose requests all come through Load, which announces the request and
 * then reports success or failure. The sheets given to the constructor display the promotions.
 * FailsToLoad and FailsToShow switch the outcome to failure.
 */
namespace Quillmoor.Platform.Ads;

/// <summary>Shows the game's own promotions where ads would be.</summary>
public sealed class LocalAdNetwork(ISheets sheets) : IAdNetwork
{
    public bool IsAgeRestrictedUser { get; set; }

    public bool FailsToLoad { get; set; }

    public bool FailsToShow { get; set; }

    /// <summary>Raised with every request, as it is made.</summary>
    public Signal<AdRequest> Requested { get; } = new();

    internal ISheets Sheets => sheets;

    public IBannerView CreateBanner(int width, int maxHeight) => new LocalBanner(this, new Vector2(width, maxHeight));

    public IAdLoader CreateInterstitialLoader() => new LocalAdLoader(this, isRewarded: false);

    public IAdLoader CreateRewardedLoader() => new LocalAdLoader(this, isRewarded: true);

    internal void Load(AdRequest request, Action onLoaded, Action onFailed)
    {
        Requested.Raise(request);
        // The outcome is picked now, so changing FailsToLoad afterwards affects only later
        // requests. The notice itself waits, as IAdNetwork promises that it follows the call.
        Notices.Later(FailsToLoad ? onFailed : onLoaded);
    }
}
