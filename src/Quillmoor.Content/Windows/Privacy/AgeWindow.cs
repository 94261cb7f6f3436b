/*
 * Builds the popup with the age slider and gives its label, slider and OK button to AgeView, which
 * handles the value. Both OK and the close button close this popup through Data; only OK's Button
 * is passed to the view, so that is how an answer differs from a dismissal. Enter clicks OK, and
 * Escape clicks close.
 */
namespace Quillmoor.Content.Windows;

/// <summary>Takes the player's age from a slider. Closed without an answer, it leaves the player counted as a child.</summary>
internal static class AgeWindow
{
    public static readonly WindowData Data = new("AgePopup", Build);

    private const int MaxAge = 99;

    private static Node Build() =>
        Kit.Popup(
            Kit.Panel("AgeTitle",
                    Kit.Text("AgeHint", TextStyles.Body, 600, 130),
                    Kit.Tile(Kit.InnerWidth, 290,
                        Kit.Value(TextStyles.Plain(72), 660, 100, out var age).At(0, 66),
                        Kit.Slider(680, isReversed: true).At(0, -56).Expose(out Slider slider)))
                .WithActions(Kit.MainButton("Ok").With(new ClosePopupBtn(Data)).Keep(out var ok))
                .WithCat("pointing")
                .Holding(Kit.CloseButton().With(new ClosePopupBtn(Data)).Keep(out var close)))
        .With(new AgeView(age, ok.Get<Button>(), slider, "AgeLabel", MaxAge))
        .EnterClicks(ok)
        .EscapeClicks(close);
}
