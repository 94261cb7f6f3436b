namespace Quillmoor.Content.Windows;

/// <summary>Tells the player that progress cannot be kept right now, or where a save that could not be read was set aside.</summary>
internal static class SaveNoticeWindow
{
    public static readonly WindowData Data = new("SaveNoticePopup", Build);

    private static Node Build() =>
        Kit.Popup(
            Kit.Panel(
                    "Oops",
                    Kit.Value(TextStyles.Plain(46), Kit.InnerWidth, 300, out var message),
                    Kit.Value(TextStyles.Plain(30), Kit.InnerWidth, 90, out var path))
                .WithActions(Kit.MainButton("Ok").With(new ClosePopupBtn(Data)).Keep(out var ok))
                .WithCat("sad"))
        .With(new SaveNoticeText(message, path))
        .EnterClicks(ok)
        .EscapeClicks(ok);
}
