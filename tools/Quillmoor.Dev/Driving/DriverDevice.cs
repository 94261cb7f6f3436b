namespace Quillmoor.Dev.Driving;

/// <summary>A device that only notes what it was asked to do.</summary>
public sealed class DriverDevice(string systemLanguage) : IDevice
{
    public string SystemLanguage { get; } = systemLanguage;

    public List<Uri> OpenedAddresses { get; } = [];

    public string? Clipboard { get; private set; }

    public bool OpenInBrowser(Uri address)
    {
        OpenedAddresses.Add(address);
        return true;
    }

    public void CopyText(string text) => Clipboard = text;
}
