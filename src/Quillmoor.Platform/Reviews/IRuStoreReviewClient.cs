/*
 * Asks for a review through callbacks, after Init; a failure carries a text.
 */
namespace Quillmoor.Platform.Reviews;

/// <summary>In-app reviews on RuStore.</summary>
public interface IRuStoreReviewClient
{
    void Init();

    void RequestReviewFlow(Action<string> onFailure, Action onSuccess);

    void LaunchReviewFlow(Action<string> onFailure, Action onSuccess);
}
