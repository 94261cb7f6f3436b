namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Earned by the win that completes its level.</summary>
public sealed record MergeCompleteAchievement(AchievementItem Achievement, MergeLevelViewData MergeItem)
    : AchievementSet(Achievement, () => MergeItem.Complete);
