/*
 * Stands in for a player's device by keeping opened addresses, copied text and notifications in
 * memory, where driving code can read them back.
 */
using Quillmoor.Platform.Notifications;

namespace Quillmoor.Dev.Driving;

/// <summary>A device that only notes what it was asked to do.</summary>
public sealed class DriverDevice(string systemLanguage) : IDevice, INotifier
{
    public string SystemLanguage { get; } = systemLanguage;

    public List<Uri> OpenedAddresses { get; } = [];

    public string? Clipboard { get; private set; }

    public INotifier Notifier => this;

    /// <summary>
    /// Read afresh on each IsAvailable call, so it can change mid-game; Notify records its
    /// notification even when this is false.
    /// </summary>
    public bool HasNotificationService { get; set; } = true;

    public List<(string Title, string Text, string IconPath)> Notifications { get; } = [];

    public Task<bool> IsAvailable() => Task.FromResult(HasNotificationService);

    public Task Notify(string title, string text, string iconPath)
    {
        Notifications.Add((title, text, iconPath));
        return Task.CompletedTask;
    }

    public bool OpenInBrowser(Uri address)
    {
        OpenedAddresses.Add(address);
        return true;
    }

    /// <summary>
    /// Keeps only the latest text, whereas addresses and notifications accumulate in order.
    /// </summary>
    public void CopyText(string text) => Clipboard = text;
}
