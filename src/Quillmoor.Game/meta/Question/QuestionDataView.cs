/*
 * Fills the labels from the manager's current question and routes each button to that question's
 * own handler, which decides what is stored. The question is looked up afresh at each use, not
 * kept here.
 */
namespace Quillmoor.Game.Meta;

/// <summary>Shows the current question, and passes the answer on to it.</summary>
public sealed class QuestionDataView(
    Label titleText, Label descriptionText, Label yesText, Label noText, Button yesBtn, Button noBtn)
    : TranslatedView
{
    private static QuestionItem Question => QuestionManager.Instance.CurrentQuestionItem;

    protected override void OnEnabled()
    {
        Listen(yesBtn.Clicked, OnClickYes);
        Listen(noBtn.Clicked, OnClickNo);
        base.OnEnabled();
    }

    protected override async Task ShowTexts()
    {
        titleText.Text = await Question.Title.Translate();
        descriptionText.Text = await Question.Description.Translate();
        yesText.Text = await Question.Yes.Translate();
        noText.Text = await Question.No.Translate();
    }

    /// <summary>
    /// The batch groups the handler's writes, such as the age question's shown flag, answer and
    /// age.
    /// </summary>
    private static void OnClickYes() => GameStorage.Batch(Question.CallYes);

    private static void OnClickNo() => GameStorage.Batch(Question.CallNo);
}
