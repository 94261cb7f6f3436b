namespace Quillmoor.Platform.Notifications;

/// <summary>The answer to asking for leave to notify.</summary>
public enum PermissionStatus
{
    Allowed,
    Denied,
}
