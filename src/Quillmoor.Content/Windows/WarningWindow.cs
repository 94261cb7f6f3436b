/*
 * Builds a popup with one Ok button, clicked by Enter and Escape alike, and hands its message
 * label to WarningText, as no wording is set here.
 */
namespace Quillmoor.Content.Windows;

/// <summary>Tells the player why something could not be done.</summary>
internal static class WarningWindow
{
    public static readonly WindowData Data = new("WarningPopup", Build);

    private static Node Build() =>
        Kit.Popup(
            Kit.Panel("Oops", Kit.Value(TextStyles.Plain(50), Kit.InnerWidth, 260, out var message))
                .WithActions(Kit.MainButton("Ok").With(new ClosePopupBtn(Data)).Keep(out var ok))
                .WithCat("sad"))
        .With(new WarningText(message))
        .EnterClicks(ok)
        .EscapeClicks(ok);
}
