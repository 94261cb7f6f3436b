using Tmds.DBus.Protocol;

namespace Quillmoor.Platform.Notifications;

/// <summary>Notifies through the session bus. Where there is none, or nobody answers on it, it is unavailable.</summary>
public sealed class DBusNotifier : INotifier
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const int DefaultTimeout = -1;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public Task<bool> IsAvailable() => Call(connection =>
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "GetServerInformation");
        return writer.CreateMessage();
    });

    public Task Notify(string title, string text, string iconPath) => Call(connection =>
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Quillmoor");
        writer.WriteUInt32(0); // Replaces no earlier notification.
        writer.WriteString(iconPath);
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>()); // No actions.
        writer.WriteDictionary(new Dictionary<string, VariantValue>()); // No hints.
        writer.WriteInt32(DefaultTimeout);
        return writer.CreateMessage();
    });

    // A call is made about once a day, so each has a connection of its own.
    private static async Task<bool> Call(Func<DBusConnection, MessageBuffer> message)
    {
        if (DBusAddress.Session is not { Length: > 0 } address)
        {
            return false;
        }

        try
        {
            using var connection = new DBusConnection(address);
            await connection.ConnectAsync().AsTask().WaitAsync(Patience);
            await connection.CallMethodAsync(message(connection)).WaitAsync(Patience);
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"The notification service did not answer: {exception.Message}");
            return false;
        }
    }
}
