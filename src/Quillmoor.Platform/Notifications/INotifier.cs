namespace Quillmoor.Platform.Notifications;

/// <summary>The desktop's notification service.</summary>
public interface INotifier
{
    Task<bool> IsAvailable();

    /// <summary>Shows a notification now. The icon's path may be empty.</summary>
    Task Notify(string title, string text, string iconPath);
}
