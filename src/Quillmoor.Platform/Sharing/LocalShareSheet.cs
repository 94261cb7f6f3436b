/*
 * Asks the player first, then copies the text, saves the picture and reports the outcome through
 * onResult.
 */
namespace Quillmoor.Platform.Sharing;

/// <summary>Shares by saving the picture to the data folder and copying the text and the link.</summary>
public sealed class LocalShareSheet(DataFolder folder, IDevice device, ISheets sheets) : IShareSheet
{
    public void Show(ShareContent content, Action<ShareResult> onResult) => Ask(content, onResult).Forget();

    private async Task Ask(ShareContent content, Action<ShareResult> onResult)
    {
        if (!await sheets.AskToShare(content))
        {
            onResult(ShareResult.NotShared);
            return;
        }

        // TrimEnd drops the line break that an empty link leaves at the end.
        device.CopyText($"{content.Title}\n{content.Text}\n{content.Link}".TrimEnd());
        // Saving alone decides the result: when it fails, the caller hears NotShared although the
        // text was copied.
        var isSaved = folder.TrySavePicture(content.FileName, content.Picture, (int)content.Picture.Size.X);
        sheets.ShowNotice(isSaved ? "NoticeShared" : "NoticeCopiedOnly");
        onResult(isSaved ? ShareResult.Shared : ShareResult.NotShared);
    }
}
