using Quillmoor.Platform.Social;

namespace Quillmoor.Game.Services;

/// <summary>
/// Sends achievements to the games service, for a player who is signed in, once what earned them is saved: a service
/// that ran ahead of the save would keep a step of an action that a kill had undone.
/// </summary>
public sealed class GooglePlayAchievement(IPlayGames playGames, AchievementIds ids) : IAchievements
{
    public void ShowAchievementsUI()
    {
        if (playGames.IsAuthenticated)
        {
            playGames.ShowAchievementsUI();
        }
    }

    public void ReportProgress(string achievementID, double progress, bool completed)
    {
        if (CanSend(achievementID))
        {
            GameStorage.WhenSaved(() => playGames.ReportProgress(ids.StoreIdOf(achievementID), progress * 100));
        }
    }

    public void UnlockAchievement(string achievementID)
    {
        if (CanSend(achievementID))
        {
            GameStorage.WhenSaved(() => playGames.UnlockAchievement(ids.StoreIdOf(achievementID)));
        }
    }

    public bool IsUnlockedAchievement(string achievementID) => GameStorage.IsUnlockedAchievement(achievementID);

    private bool CanSend(string achievementID) => playGames.IsAuthenticated && !string.IsNullOrEmpty(achievementID);
}
