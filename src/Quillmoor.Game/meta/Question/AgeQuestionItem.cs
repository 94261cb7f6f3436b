namespace Quillmoor.Game.Meta;

/// <summary>Asks whether the player is an adult, and stores an age to match.</summary>
public sealed class AgeQuestionItem(string name) : QuestionItem(name)
{
    private const int AdultAge = 18;
    private const int ChildAge = 3;

    public override void CallYes() => (IsShown, Answer, GameStorage.Age) = (true, true, AdultAge);

    public override void CallNo() => (IsShown, Answer, GameStorage.Age) = (true, false, ChildAge);
}
