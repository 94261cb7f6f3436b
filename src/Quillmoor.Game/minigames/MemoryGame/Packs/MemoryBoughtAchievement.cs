namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Earned by the purchase that leaves every listed pack bought.</summary>
public sealed record MemoryBoughtAchievement(AchievementItem Achievement, IReadOnlyList<MemoryPackData> MemoryItems)
    : AchievementSet(Achievement, () => MemoryItems.All(pack => pack.Bought));
