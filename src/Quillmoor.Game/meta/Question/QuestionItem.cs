namespace Quillmoor.Game.Meta;

/// <summary>A yes-or-no question: the keys of its texts, and what each answer does.</summary>
/// <param name="name">The question's name in storage keys.</param>
public abstract class QuestionItem(string name)
{
    public required string Title { get; init; }

    public required string Description { get; init; }

    public required string Yes { get; init; }

    public required string No { get; init; }

    public bool IsShowOnce { get; init; }

    public bool IsShown
    {
        get => GameStorage.GetIsShowEvent(name);
        set => GameStorage.SetIsShowEvent(name, value);
    }

    public bool Answer
    {
        get => GameStorage.GetAnswer(name);
        set => GameStorage.SetAnswer(name, value);
    }

    public abstract void CallYes();

    public abstract void CallNo();
}
