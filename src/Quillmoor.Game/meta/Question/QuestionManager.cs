namespace Quillmoor.Game.Meta;

/// <summary>Holds the question that the question popup asks.</summary>
public sealed class QuestionManager(QuestionItem currentQuestionItem) : Singleton<QuestionManager>
{
    public QuestionItem CurrentQuestionItem { get; } = currentQuestionItem;
}
