namespace Quillmoor.Platform.Reviews;

/// <summary>A prepared review flow, good for one launch.</summary>
public sealed class ReviewInfo;
