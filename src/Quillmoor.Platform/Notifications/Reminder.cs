namespace Quillmoor.Platform.Notifications;

/// <summary>A notification that fires at a time in UTC. The icons are named; the texts are already translated.</summary>
public sealed record Reminder(
    string Title, string Text, string SmallIcon, string LargeIcon, bool ShowInForeground, DateTime FireTime);
