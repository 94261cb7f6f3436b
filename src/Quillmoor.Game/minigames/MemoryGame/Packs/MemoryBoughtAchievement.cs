namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Awards an achievement when the last of these packs is bought.</summary>
public sealed class MemoryBoughtAchievement(IReadOnlyList<MemoryPackData> memoryItems, AchievementItem achievementItem)
    : BoughtAchievement(memoryItems, achievementItem);
