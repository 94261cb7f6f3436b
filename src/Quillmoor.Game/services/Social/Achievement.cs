/*
 * Writes progress and unlocks to GameStorage and reads unlocks back from it, holding no state of
 * its own.
 */
namespace Quillmoor.Game.Services;

/// <summary>Records achievements in the game's own store, on every flavour. It has no screen.</summary>
public sealed class Achievement : IAchievements
{
    public void ShowAchievementsUI() { }

    public void ReportProgress(string achievementID, double progress, bool completed)
    {
        GameStorage.Batch(() =>
        {
            GameStorage.SetAchievementProgress(achievementID, (float)progress);
            // Only the flag unlocks: a report of progress 1 with completed false is stored as
            // progress and nothing more.
            if (completed)
            {
                UnlockAchievement(achievementID);
            }
        });
    }

    public void UnlockAchievement(string achievementID) => GameStorage.UnlockedAchievement(achievementID, true);

    public bool IsUnlockedAchievement(string achievementID) => GameStorage.IsUnlockedAchievement(achievementID);
}
