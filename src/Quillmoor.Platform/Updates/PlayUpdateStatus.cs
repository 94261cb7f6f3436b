namespace Quillmoor.Platform.Updates;

/// <summary>How an update request on Google Play ended.</summary>
public enum PlayUpdateStatus
{
    Unknown = 0,
    Downloaded = 3,
}
