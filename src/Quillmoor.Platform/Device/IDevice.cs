using Quillmoor.Platform.Notifications;

namespace Quillmoor.Platform.Device;

/// <summary>What the program around the game offers of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>The two-letter code of the user's preferred language.</summary>
    string SystemLanguage { get; }

    INotifier Notifier { get; }

    /// <summary>Hands an address to the system browser, and tells whether that worked.</summary>
    bool OpenInBrowser(Uri address);

    void CopyText(string text);
}
