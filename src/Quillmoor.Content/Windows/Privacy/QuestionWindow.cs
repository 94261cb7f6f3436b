/*
 * Builds a two-button question whose title, text and button labels are blank until
 * QuestionDataView fills them. Both buttons come from Answer and close the popup; No also opens
 * AgeWindow, while Yes has its effect through the Button given to the view. Escape clicks No, so
 * it leads to the age slider as well.
 */
namespace Quillmoor.Content.Windows;

/// <summary>Asks whether the player is an adult; a no leads on to the age slider.</summary>
internal static class QuestionWindow
{
    public static readonly WindowData Data = new("QuestionPopup", Build);

    private static Node Build() =>
        Kit.Popup(
            Kit.Panel(Kit.Ribbon(out var title), Kit.Value(TextStyles.Plain(50), Kit.InnerWidth, 260, out var question))
                .WithActions(
                    Answer("No", Tone.Blue, out var noText).With(new OpenPopupBtn(AgeWindow.Data)).Keep(out var no),
                    Answer("Yes", Tone.Green, out var yesText).Keep(out var yes))
                .WithCat("pointing"))
        .With(new QuestionDataView(title, question, yesText, noText, yes.Get<Button>(), no.Get<Button>()))
        .EnterClicks(yes)
        .EscapeClicks(no);

    private static Node Answer(string name, Tone tone, out Label text) =>
        Kit.Button(name, tone, 340, Kit.ButtonHeight, Kit.Value(TextStyles.Button, 270, 116, out text))
            .With(new CloseSequencePopupBtn());
}
