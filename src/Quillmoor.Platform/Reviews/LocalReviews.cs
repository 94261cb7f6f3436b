/*
 * Plays both stores' review flows over one rating sheet: the Play methods return tasks, and the
 * RuStore ones hand their outcome to callbacks. The two Fails switches force the error paths for
 * either store. Only the RuStore request looks at whether Init has run.
 */
namespace Quillmoor.Platform.Reviews;

/// <summary>Asks for a rating in a small sheet, and keeps it in the local profile.</summary>
public sealed class LocalReviews(LocalProfile profile, ISheets sheets) : IPlayReviewClient, IRuStoreReviewClient
{
    private const string Unavailable = "Reviews are unavailable.";

    private bool _isInited;

    public bool FailsToRequest { get; set; }

    public bool FailsToLaunch { get; set; }

    public void Init() => _isInited = true;

    public async Task<ReviewInfo?> RequestReviewFlow()
    {
        await Frames.Next();
        return FailsToRequest ? null : new ReviewInfo();
    }

    public async Task<bool> LaunchReviewFlow(ReviewInfo info)
    {
        if (FailsToLaunch)
        {
            await Frames.Next();
            return false;
        }

        // Zero stars means that the player declined: the earlier rating stays and no notice is
        // shown, yet the flow still counts as run without error.
        if (await sheets.AskRating(profile.Rating) is > 0 and var stars)
        {
            profile.Rating = stars;
            sheets.ShowNotice("NoticeRated");
        }

        return true;
    }

    public void RequestReviewFlow(Action<string> onFailure, Action onSuccess) =>
        Notices.Later(FailsToRequest || !_isInited ? () => onFailure(Unavailable) : onSuccess);

    public void LaunchReviewFlow(Action<string> onFailure, Action onSuccess) => Launch(onFailure, onSuccess).Forget();

    private async Task Launch(Action<string> onFailure, Action onSuccess)
    {
        if (await LaunchReviewFlow(new ReviewInfo()))
        {
            onSuccess();
        }
        else
        {
            onFailure(Unavailable);
        }
    }
}
