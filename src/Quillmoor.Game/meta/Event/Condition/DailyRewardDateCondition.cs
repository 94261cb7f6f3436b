namespace Quillmoor.Game.Meta;

/// <summary>The daily reward can be claimed.</summary>
public sealed class DailyRewardDateCondition : ICondition
{
    private readonly DailyRewardData _data = new();

    public bool IsCompleted(DiContainer container) => _data.IsDue;
}
