namespace Quillmoor.Content.Windows;

/// <summary>Tells the player that progress cannot be kept right now, or where a save that could not be read was set aside.</summary>
internal static class SaveNoticeWindow
{
    public static readonly WindowData Data = new("SaveNoticePopup", Build);

    private static Node Build() =>
        Kit.Popup(
            Kit.Panel("Oops", Kit.Value(TextStyles.Plain(44), Kit.InnerWidth, 400, out var message))
                .WithActions(Kit.MainButton("Ok").With(new ClosePopupBtn(Data)).Keep(out var ok))
                .WithCat("sad"))
        .With(new SaveNoticeText(message))
        .EnterClicks(ok)
        .EscapeClicks(ok);
}
