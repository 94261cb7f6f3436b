namespace Quillmoor.Game.Meta;

/// <summary>A popup, and the conditions under which it comes up by itself.</summary>
public sealed class PopupData(WindowData popup, params ICondition[] conditions)
{
    private readonly ConditionData _conditionData = new(conditions);

    public WindowData Popup { get; } = popup;

    public bool IsCompleted(DiContainer container) => _conditionData.IsCompleted(container);
}
