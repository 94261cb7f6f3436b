/*
 * Runs RuStore's rating in two steps, a request and, once that succeeds, a launch. A failure in
 * either goes to FallBack, which opens the game's page and logs the error. ReviewManager calls
 * Init before it can call ShowReviewUI.
 */
using Quillmoor.Platform.Reviews;
using Quillmoor.Platform.Web;

namespace Quillmoor.Game.Services;

/// <summary>Shows RuStore's rating sheet, or the game's page when that fails.</summary>
public sealed class RuStoreReview(IRuStoreReviewClient client, Links links, string rustorePlayUrl) : IReview
{
    public void Init() => client.Init();

    public void ShowReviewUI() => client.RequestReviewFlow(error => FallBack($"Request Review Fail {error}"), Launch);

    private void Launch()
    {
        client.LaunchReviewFlow(error => FallBack($"Launch Review Fail {error}"), () => Log.Info("Launch Review Success"));
        Log.Info("Request Review Success");
    }

    private void FallBack(string message)
    {
        links.Open(rustorePlayUrl);
        Log.Info(message);
    }
}
