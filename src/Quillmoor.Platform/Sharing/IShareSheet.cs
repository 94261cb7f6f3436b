namespace Quillmoor.Platform.Sharing;

/// <summary>The device's share sheet.</summary>
public interface IShareSheet
{
    void Show(ShareContent content, Action<ShareResult> onResult);
}
