namespace Quillmoor.Platform.Sharing;

/// <summary>How a share sheet ended.</summary>
public enum ShareResult
{
    Shared,
    NotShared,
}
