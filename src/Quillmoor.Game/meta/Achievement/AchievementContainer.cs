namespace Quillmoor.Game.Meta;

/// <summary>Every achievement in display order, and the three groups that they fall into.</summary>
public sealed class AchievementContainer(IReadOnlyList<AchievementItem> achievementItems)
{
    public IReadOnlyList<AchievementItem> AchievementItems { get; } = achievementItems;

    /// <summary>Completed, with the prize waiting.</summary>
    public IEnumerable<AchievementItem> FirstAchievements => AchievementItems.Where(item => item.IsPrizeWaiting);

    /// <summary>Still to be earned.</summary>
    public IEnumerable<AchievementItem> SecondAchievements => AchievementItems.Where(item => !item.IsCompleted);

    /// <summary>Completed and claimed.</summary>
    public IEnumerable<AchievementItem> ThirdAchievements => AchievementItems.Where(item => item.IsCompleted && item.GetPrize);
}
