namespace Quillmoor.Platform.Ads;

/// <summary>The ad network of the store builds. Its notices arrive on the main thread, after the call that caused them.</summary>
public interface IAdNetwork
{
    bool IsAgeRestrictedUser { get; set; }

    /// <summary>Makes a banner for the bottom centre of the screen.</summary>
    IBannerView CreateBanner(int width, int maxHeight);

    IAdLoader CreateInterstitialLoader();

    IAdLoader CreateRewardedLoader();
}
