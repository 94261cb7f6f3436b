namespace Quillmoor.Platform.Reviews;

/// <summary>In-app reviews on Google Play.</summary>
public interface IPlayReviewClient
{
    /// <summary>Null when the request fails.</summary>
    Task<ReviewInfo?> RequestReviewFlow();

    /// <summary>Tells whether the flow ran without error.</summary>
    Task<bool> LaunchReviewFlow(ReviewInfo info);
}
