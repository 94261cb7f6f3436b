namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Awards an achievement once a merge level has been won.</summary>
public sealed class MergeCompleteAchievement(MergeLevelViewData mergeItem, AchievementItem achievementItem)
    : CompleteAchievement([mergeItem], achievementItem);
