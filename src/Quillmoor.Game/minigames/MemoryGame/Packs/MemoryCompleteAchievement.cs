namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Awards an achievement once a memory level has been won.</summary>
public sealed class MemoryCompleteAchievement(MemoryLevelViewData memoryItem, AchievementItem achievementItem)
    : CompleteAchievement([memoryItem], achievementItem);
