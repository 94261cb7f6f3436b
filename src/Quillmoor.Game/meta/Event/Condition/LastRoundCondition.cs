namespace Quillmoor.Game.Meta;

/// <summary>The selected level is the last round of its area.</summary>
public sealed class LastRoundCondition : ICondition
{
    public bool IsCompleted(DiContainer container) => container.Resolve<LevelManager>().IsLast;
}
