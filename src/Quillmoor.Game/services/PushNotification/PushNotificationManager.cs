using Quillmoor.Platform.Notifications;

namespace Quillmoor.Game.Services;

/// <summary>Reminds the player when a timed reward is back. Each channel has at most one reminder pending.</summary>
public sealed class PushNotificationManager(INotificationCenter center)
{
    private const int DefaultImportance = 3;

    /// <summary>Replaces the channel's reminder, if the player allows any. The title and the body are text keys.</summary>
    public async Task Show(
        string channelId, string title, string body, string smallIcon, string largeIcon, bool showInForeground, float delayHours)
    {
        if (await RequestNotificationPermission() != PermissionStatus.Allowed)
        {
            return;
        }

        var (titleText, bodyText) = (await title.Translate(), await body.Translate());
        center.CancelScheduled(GameStorage.IsPushScheduledById(channelId));
        center.RegisterChannel(new NotificationChannel(channelId, "Default Channel", "Generic notification", DefaultImportance));
        var fireTime = Clock.UtcNow.PlusHours(delayHours);
        var reminder = new Reminder(titleText, bodyText, smallIcon, largeIcon, showInForeground, fireTime);
        var id = center.Send(reminder, channelId);
        GameStorage.Batch(() => GameStorage.IsPushScheduledById(channelId, id));
    }

    public Task<PermissionStatus> RequestNotificationPermission() => center.RequestPermission();
}
