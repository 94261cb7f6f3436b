namespace Quillmoor.Game.Meta;

/// <summary>The one way to earn an achievement, which keeps the toast ahead of the unlock.</summary>
public sealed class AchievementAwarder(
    AchievementTooltipService tooltipService, SocialManager socialManager, AnalyticManager analyticManager)
{
    /// <summary>Toasts and unlocks, for a caller that reports to analytics itself.</summary>
    public void Unlock(AchievementItem achievement)
    {
        tooltipService.Show(achievement).Forget();
        socialManager.UnlockAchievement(achievement.ID);
    }

    /// <summary>Toasts, unlocks and reports an achievement, unless it was earned before.</summary>
    public void Award(AchievementItem achievement)
    {
        if (!achievement.IsCompleted)
        {
            Unlock(achievement);
            analyticManager.SetAchievementEvent(AnalyticsKeys.ACHIEVEMENT, achievement.ID);
        }
    }

    /// <summary>Records how far a counted achievement has come, and awards it at its target.</summary>
    public void ReportCount(AchievementItem achievement, int count)
    {
        var isReached = count >= achievement.MaxValue;
        if (isReached)
        {
            Award(achievement);
        }

        socialManager.ReportProgress(achievement.ID, (double)count / achievement.MaxValue, isReached);
    }
}
