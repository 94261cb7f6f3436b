namespace Quillmoor.Platform.Notifications;

/// <summary>The device's local notifications.</summary>
public interface INotificationCenter
{
    /// <summary>Pending until the device or its user has answered.</summary>
    Task<PermissionStatus> RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a reminder on a registered channel, and returns its id.</summary>
    int Send(Reminder reminder, string channelId);

    void CancelScheduled(int id);
}
