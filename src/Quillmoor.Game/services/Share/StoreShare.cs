using Quillmoor.Platform.Sharing;

namespace Quillmoor.Game.Services;

/// <summary>Shares a picture and a text with a link. Share sheets seldom know what became of it, so any result counts.</summary>
public abstract class StoreShare(IShareSheet sheet, string link) : IShare
{
    public void Share(Sprite picture, string title, string body, Action onSuccess) =>
        sheet.Show(new ShareContent(picture, "Image.png", title, body, link), _ => onSuccess());
}
