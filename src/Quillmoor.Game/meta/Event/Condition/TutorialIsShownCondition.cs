namespace Quillmoor.Game.Meta;

/// <summary>The tutorial has, or has not, been gone through.</summary>
public sealed class TutorialIsShownCondition(string tutorialKey, bool isFinished) : ICondition
{
    public bool IsCompleted(DiContainer container) => GameStorage.GetTutorial(tutorialKey) == isFinished;
}
