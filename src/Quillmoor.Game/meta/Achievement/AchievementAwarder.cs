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

    /// <summary>Toasts, unlocks and reports. A repeat shows no toast, but reaches a store that missed the first unlock.</summary>
    public void Award(AchievementItem achievement)
    {
        Unlock(achievement);
        analyticManager.SetAchievementEvent(AnalyticsKeys.ACHIEVEMENT, achievement.ID);
    }

    /// <summary>Records how far a counted achievement has come, and awards it at its target.</summary>
    public void ReportCount(AchievementItem achievement, int count)
    {
        var isReached = count >= achievement.MaxValue;
        var isEarnedNow = isReached && !achievement.IsCompleted;
        if (isEarnedNow)
        {
            tooltipService.Show(achievement).Forget();
        }

        // A completed report is itself the unlock.
        socialManager.ReportProgress(achievement.ID, (double)count / achievement.MaxValue, isReached);
        if (isEarnedNow)
        {
            analyticManager.SetAchievementEvent(AnalyticsKeys.ACHIEVEMENT, achievement.ID);
        }
    }
}
