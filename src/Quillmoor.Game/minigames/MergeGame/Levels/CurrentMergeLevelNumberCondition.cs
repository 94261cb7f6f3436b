namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Holds when the merge level in play, or last played, has this number.</summary>
public sealed class CurrentMergeLevelNumberCondition(int level) : ICondition
{
    public bool IsCompleted(DiContainer container) => container.Resolve<MergeLevelManager>().CurrentLevelData?.Level == level;
}
