namespace Quillmoor.Platform.Web;

/// <summary>Opens web pages, and the game's own privacy page, in the system browser. It opens nothing else.</summary>
public sealed class Links(IDevice device, ISheets sheets)
{
    /// <summary>The address of the privacy page that ships with the game.</summary>
    public static string PrivacyPage => new Uri(AssetFiles.PathOf("privacy.html")).AbsoluteUri;

    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || !(uri.Scheme is "http" or "https" || address == PrivacyPage))
        {
            sheets.ShowNotice("NoticeNoLink");
        }
        else if (!device.OpenInBrowser(uri))
        {
            sheets.ShowNotice("NoticeNoBrowser");
        }
    }
}
