namespace Quillmoor.Game.Meta;

/// <summary>Conditions that must all hold. An empty list holds.</summary>
public sealed class ConditionData(params ICondition[] buttonConditions)
{
    private readonly ICondition[] _buttonConditions = buttonConditions;

    public bool IsCompleted(DiContainer container) => _buttonConditions.All(condition => condition.IsCompleted(container));
}
