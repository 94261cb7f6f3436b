namespace Quillmoor.Game.Meta;

/// <summary>An object, or the template of one, and the conditions under which it is shown.</summary>
public sealed class ButtonData<T>(T prefab, params ICondition[] conditions)
{
    private readonly ConditionData _conditionData = new(conditions);

    public T Prefab { get; } = prefab;

    public bool IsCompleted(DiContainer container) => _conditionData.IsCompleted(container);
}
