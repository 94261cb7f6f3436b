namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Earned by the purchase of its level.</summary>
public sealed record MergeBoughtAchievement(AchievementItem Achievement, MergeLevelViewData MemoryItem)
    : AchievementSet(Achievement, () => MemoryItem.Bought);
