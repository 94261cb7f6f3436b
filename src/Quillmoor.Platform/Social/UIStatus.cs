namespace Quillmoor.Platform.Social;

/// <summary>How a screen of the games service ended.</summary>
public enum UIStatus
{
    Valid,
    NotAuthorized,
}
