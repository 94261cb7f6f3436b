namespace Quillmoor.Game.Gameplay;

/// <summary>A tutorial: when it is due, and its steps, each the key of a text and the thing it points at, if any.</summary>
public sealed record TutorialData(string Key, params CustomDictElement<string, Node?>[] Targets) : IParameters
{
    /// <summary>A tap anywhere goes on, and not only one on the target.</summary>
    public bool CloseInAnyPlaces { get; init; }

    /// <summary>The text stands above the target rather than below it, where there is room.</summary>
    public bool Up { get; init; }

    public ConditionData[] ConditionData { get; init; } = [];

    /// <summary>Called when the last step is left.</summary>
    public Action? OnClick { get; init; }

    public bool IsCompleted(DiContainer diContainer) => ConditionData.Any(conditions => conditions.IsCompleted(diContainer));
}
