namespace Quillmoor.Platform.Notifications;

/// <summary>A kind of notification, as the device lists it to its user.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
