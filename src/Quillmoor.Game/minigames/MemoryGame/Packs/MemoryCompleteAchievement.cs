namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Earned by the win that completes its level.</summary>
public sealed record MemoryCompleteAchievement(AchievementItem Achievement, MemoryLevelViewData MemoryItem)
    : AchievementSet(Achievement, () => MemoryItem.Complete);
