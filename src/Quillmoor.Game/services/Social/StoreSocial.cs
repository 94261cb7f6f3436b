/*
 * Hands each call to the part given to the constructor, and achievements to a local Achievement.
 * SocialManager calls Init first, and Auth once the game data is ready; a sign-in that succeeds
 * then fetches the player's score. Subclasses choose the parts, and may override what is done with
 * achievements.
 */
namespace Quillmoor.Game.Services;

/// <summary>What every store's back-end shares: a sign-in that loads the score, a leaderboard, and local achievements.</summary>
public abstract class StoreSocial(
    IAuths auth, ILeaderboards leaderboard, IPlatformInit? init = null, IAppUpdate? appUpdate = null) : ISocial
{
    private readonly Achievement _achievement = new();

    public Task Init()
    {
        init?.Init();
        appUpdate?.Init();
        // Comes after the updater's own Init. It returns nothing to wait for, so the check may
        // outlast this method.
        appUpdate?.GetAppUpdateInfo();
        return Task.CompletedTask;
    }

    public Task Auth()
    {
        // The returned task is complete at once, whether or not the player is signed in yet. Only
        // the callback tells of success.
        auth.Auth(GetUserScore);
        return Task.CompletedTask;
    }

    public void ReportScore() => leaderboard.ReportScore();

    public string LeaderBoardID() => leaderboard.LeaderBoardID();

    public void GetUserScore() => leaderboard.GetUserScore();

    public void ShowLeaderboardUI() => leaderboard.ShowLeaderboardUI();

    public virtual void UnlockAchievement(string achievementID) => _achievement.UnlockAchievement(achievementID);

    public virtual void ReportProgress(string achievementID, double progress, bool completed) =>
        _achievement.ReportProgress(achievementID, progress, completed);

    public bool IsUnlockedAchievement(string achievementID) => _achievement.IsUnlockedAchievement(achievementID);

    public virtual void ShowAchievementsUI() => _achievement.ShowAchievementsUI();
}
