namespace Quillmoor.Game.Services;

/// <summary>A place where achievements are recorded.</summary>
public interface IAchievements
{
    void ShowAchievementsUI();

    /// <summary>Records progress as a fraction, 1 being all of it.</summary>
    void ReportProgress(string achievementID, double progress, bool completed);

    void UnlockAchievement(string achievementID);

    bool IsUnlockedAchievement(string achievementID);
}
