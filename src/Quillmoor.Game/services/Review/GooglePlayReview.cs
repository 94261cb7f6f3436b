using Quillmoor.Platform.Reviews;
using Quillmoor.Platform.Web;

namespace Quillmoor.Game.Services;

/// <summary>Shows Google Play's rating sheet once a run. After that, or when it fails, it opens the game's page.</summary>
public sealed class GooglePlayReview(IPlayReviewClient client, Links links, string googlePlayUrl) : IReview
{
    private ReviewInfo? _playReviewInfo;

    public void Init() => Request().Forget();

    public void ShowReviewUI() => Launch().Forget();

    private async Task Request() => _playReviewInfo = await client.RequestReviewFlow();

    private async Task Launch()
    {
        var info = _playReviewInfo;
        _playReviewInfo = null;
        if (info is null || !await client.LaunchReviewFlow(info))
        {
            links.Open(googlePlayUrl);
        }
    }
}
