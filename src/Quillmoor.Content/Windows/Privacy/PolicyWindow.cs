/*
 * Builds a popup with an empty title and an empty scrolling label, and leaves PolicyView to fill
 * them. Enter and Escape both click OK, the one button here.
 */
using Quillmoor.Platform.Web;

namespace Quillmoor.Content.Windows;

/// <summary>The privacy policy as a scrolling text.</summary>
internal static class PolicyWindow
{
    public static readonly WindowData Data = new("PolicyPopup", Build);

    public static readonly Policy Privacy = new(Links.PrivacyPage, "Privacy", "PrivacyText");

    private static Node Build()
    {
        // FitsHeight lets the label grow with its text, so the 900 given to its node below is only
        // a starting height, equal to that of the scroll area.
        var text = new Label(TextStyles.Plain(42) with { Align = TextAlign.Left, FromTop = true }) { FitsHeight = true };
        var page = Kit.Scroll(Axis.Vertical, Kit.InnerWidth, 900, new Node("Text").Sized(Kit.InnerWidth - 70, 900).With(text));
        return Kit.Popup(
            Kit.Panel(Kit.Ribbon(out var title), Kit.Tile(Kit.InnerWidth, 950, page))
                .WithActions(Kit.MainButton("Ok").With(new ClosePopupBtn(Data)).Keep(out var ok)))
        .With(new PolicyView(title, text, page.Get<ScrollView>()))
        .EnterClicks(ok)
        .EscapeClicks(ok);
    }
}
