namespace Quillmoor.Game.Meta;

/// <summary>The prize of some achievement is waiting.</summary>
public sealed class AchievementAlertCondition(AchievementContainer achievementContainer) : ICondition
{
    public bool IsCompleted(DiContainer container) => achievementContainer.FirstAchievements.Any();
}
