namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Awards an achievement when a merge level is bought.</summary>
public sealed class MergeBoughtAchievement(MergeLevelViewData memoryItem, AchievementItem achievementItem)
    : BoughtAchievement([memoryItem], achievementItem);
