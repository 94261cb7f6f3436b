namespace Quillmoor.Content.Templates;

/// <summary>The words that tutorials are written in.</summary>
internal static class Tutorials
{
    /// <summary>Shows the tutorials that are due whenever its node is switched on.</summary>
    public static TutorialShower Shower(params TutorialData[] tutorials) => new(TutorialWindow.Data, tutorials);

    /// <summary>A tutorial that is due until it has been gone through, and that a tap anywhere advances.</summary>
    public static TutorialData Once(string key, params CustomDictElement<string, Node?>[] steps) =>
        new TutorialData(key, steps) { CloseInAnyPlaces = true }.When();

    /// <summary>Makes a tutorial that has not been gone through due only while these conditions hold.</summary>
    public static TutorialData When(this TutorialData tutorial, params ICondition[] conditions) =>
        tutorial with { ConditionData = [new([new TutorialIsShownCondition(tutorial.Key, isFinished: false), .. conditions])] };

    public static CustomDictElement<string, Node?> Step(string textKey, Node? target = null) => new(textKey, target);
}
