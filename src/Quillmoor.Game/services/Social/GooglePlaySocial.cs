/*
 * Sends each unlock and progress report two ways: to the games service through
 * GooglePlayAchievement, and to the game's own store through the base class. Whether an
 * achievement is unlocked is answered by the base.
 */
namespace Quillmoor.Game.Services;

/// <summary>Google Play: the only store that hears of achievements too.</summary>
public sealed class GooglePlaySocial(SocialServices services, bool isTest) : StoreSocial(
    services.NewAuth(), services.NewLeaderboard(isTest), services.NewInit(), new GooglePlayAppUpdate(services.PlayUpdates))
{
    private readonly GooglePlayAchievement _googlePlayAchievement = new(services.PlayGames, services.AchievementIds);

    public override void UnlockAchievement(string achievementID)
    {
        // Sends nothing for a player who is not signed in, while the base call still records the
        // unlock locally.
        _googlePlayAchievement.UnlockAchievement(achievementID);
        base.UnlockAchievement(achievementID);
    }

    public override void ReportProgress(string achievementID, double progress, bool completed)
    {
        _googlePlayAchievement.ReportProgress(achievementID, progress, completed);
        base.ReportProgress(achievementID, progress, completed);
    }

    public override void ShowAchievementsUI() => _googlePlayAchievement.ShowAchievementsUI();
}
