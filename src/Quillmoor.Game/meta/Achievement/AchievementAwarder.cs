namespace Quillmoor.Game.Meta;

/// <summary>
/// The one way to earn an achievement. The unlock is stored with the action that earns it; its toast and its report
/// follow once that action is saved, and only when it had not been earned before.
/// </summary>
public sealed class AchievementAwarder(
    AchievementTooltipService tooltipService,
    SocialManager socialManager,
    AnalyticManager analyticManager,
    IReadOnlyList<AchievementSet> sets)
{
    /// <summary>Toasts and unlocks, for a caller that reports to analytics itself.</summary>
    public void Unlock(AchievementItem achievement)
    {
        Toast(achievement);
        socialManager.UnlockAchievement(achievement.ID);
    }

    /// <summary>Toasts, unlocks and reports. A repeat is neither toasted nor reported, but reaches a store that missed the first unlock.</summary>
    public void Award(AchievementItem achievement)
    {
        var isEarnedNow = !achievement.IsCompleted;
        Unlock(achievement);
        if (isEarnedNow)
        {
            analyticManager.SetAchievementEvent(AnalyticsKeys.ACHIEVEMENT, achievement.ID);
        }
    }

    /// <summary>Awards every set that is whole and not yet earned. Run at the end of every batch that writes.</summary>
    public void AwardWholeSets()
    {
        foreach (var set in sets.Where(set => !set.Achievement.IsCompleted && set.IsReached()))
        {
            Award(set.Achievement);
        }
    }

    /// <summary>Records how far a counted achievement has come, and awards it at its target.</summary>
    public void ReportCount(AchievementItem achievement, int count)
    {
        var isReached = count >= achievement.MaxValue;
        var isEarnedNow = isReached && !achievement.IsCompleted;
        if (isEarnedNow)
        {
            Toast(achievement);
        }

        // A completed report is itself the unlock.
        socialManager.ReportProgress(achievement.ID, (double)count / achievement.MaxValue, isReached);
        if (isEarnedNow)
        {
            analyticManager.SetAchievementEvent(AnalyticsKeys.ACHIEVEMENT, achievement.ID);
        }
    }

    // Decided before the unlock, shown after the save.
    private void Toast(AchievementItem achievement)
    {
        if (!achievement.IsCompleted)
        {
            GameStorage.WhenSaved(() => tooltipService.Queue(achievement));
        }
    }
}
