/*
 * Keeps reminders in a schedule record that is saved whenever one is added or removed. The
 * constructor takes reminders that are already due without showing them, then starts a loop that
 * runs for as long as frames come. In each frame the loop takes at most one due reminder and
 * passes it to the notifier if it may show in the foreground. Channels must be registered before
 * Send names them.
 */
namespace Quillmoor.Platform.Notifications;

/// <summary>Keeps reminders across restarts, and hands the desktop those that fall due while the game runs.</summary>
public sealed class LocalNotificationCenter : INotificationCenter
{
    private const int IconWidth = 128;

    private readonly DataFolder _folder;
    private readonly INotifier _notifier;
    private readonly IReadOnlyDictionary<string, Sprite> _icons;
    private readonly JsonFile<Schedule> _file;
    /// <summary>
    /// Held in memory only, so channels have to be registered again in each run, even though
    /// reminders outlast it.
    /// </summary>
    private readonly HashSet<string> _channels = [];

    public LocalNotificationCenter(DataFolder folder, INotifier notifier, IReadOnlyDictionary<string, Sprite> icons)
    {
        (_folder, _notifier, _icons, _file) = (folder, notifier, icons, new JsonFile<Schedule>(folder, "reminders.json"));

        // Whoever has just started the game needs no call back to it.
        while (TakeDue() is not null)
        {
        }

        FireWhenDue().Forget();
    }

    public IReadOnlyCollection<Reminder> Pending => _file.Value.Reminders.Values;

    public async Task<PermissionStatus> RequestPermission() =>
        await _notifier.IsAvailable() ? PermissionStatus.Allowed : PermissionStatus.Denied;

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public int Send(Reminder reminder, string channelId)
    {
        if (!_channels.Contains(channelId))
        {
            throw new InvalidOperationException($"The notification channel {channelId} is not registered.");
        }

        // The counter is saved with the reminders, so a restart does not hand out an old id again:
        // with LastId at 4 the next id is 5, and after cancelling 5 it is 6.
        var id = ++_file.Value.LastId;
        _file.Value.Reminders[id] = reminder;
        _file.Save();
        return id;
    }

    public void CancelScheduled(int id)
    {
        if (_file.Value.Reminders.Remove(id))
        {
            _file.Save();
        }
    }

    private async Task FireWhenDue()
    {
        while (true)
        {
            await Frames.Next();
            // A due reminder with ShowInForeground false has been removed by now too, and is
            // dropped unseen.
            if (TakeDue() is { ShowInForeground: true } reminder)
            {
                _notifier.Notify(reminder.Title, reminder.Text, IconPath(reminder)).Forget();
            }
        }
    }

    private Reminder? TakeDue()
    {
        foreach (var (id, reminder) in _file.Value.Reminders)
        {
            // A null entry, which the JSON can hold, is removed as well, and is tested first
            // because its FireTime cannot be read.
            if (reminder is null || reminder.FireTime <= Clock.UtcNow)
            {
                CancelScheduled(id);
                // Returning right after the removal keeps the loop from going on over a changed
                // dictionary.
                return reminder;
            }
        }

        return null;
    }

    // A desktop notification has room for one picture.
    private string IconPath(Reminder reminder)
    {
        // If neither name is in the table, the lookup below fails, no picture is saved and the
        // path stays empty.
        var name = _icons.ContainsKey(reminder.LargeIcon) ? reminder.LargeIcon : reminder.SmallIcon;
        var fileName = $"reminder-{name}.png";
        var isSaved = _icons.TryGetValue(name, out var icon) && _folder.TrySavePicture(fileName, icon, IconWidth);
        return isSaved ? _folder.PathOf(fileName) : "";
    }

    private sealed class Schedule
    {
        public int LastId { get; set; }
        public Dictionary<int, Reminder> Reminders { get; init; } = [];
    }
}
