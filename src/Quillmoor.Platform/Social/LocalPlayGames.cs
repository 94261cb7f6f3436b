/*
 * Plays both the games service and the back-end, so the auth code it issues is the one it checks.
 * The calls go Activate, Authenticate, RequestServerSideAccess, then SignIn with the returned
 * code. Scores and achievement progress go to the profile, while the sign-in state and the code
 * live in this object.
 */
namespace Quillmoor.Platform.Social;

/// <summary>Signs in to the local profile, whose board holds the player's best score and nobody else's.</summary>
public sealed class LocalPlayGames(LocalProfile profile, ISheets sheets) : IPlayGames, IGameServices
{
    private bool _isActive;
    private string? _authCode;

    public bool IsAuthenticated { get; private set; }

    public bool FailsToAuthenticate { get; set; }

    public bool FailsToSignIn { get; set; }

    public void Activate() => _isActive = true;

    public async Task Initialize() => await Frames.Next();

    public async Task<bool> Authenticate()
    {
        await Frames.Next();
        // Without Activate the result is false, and a failed call also ends an earlier sign-in.
        return IsAuthenticated = _isActive && !FailsToAuthenticate;
    }

    public async Task<string> RequestServerSideAccess(bool forceRefreshToken)
    {
        await Frames.Next();
        // A forced refresh replaces the code, so SignIn then refuses the one handed out before;
        // otherwise the same code is returned again.
        return _authCode = forceRefreshToken || _authCode is null ? Guid.NewGuid().ToString() : _authCode;
    }

    public async Task SignIn(string authCode)
    {
        await Frames.Next();
        if (FailsToSignIn || authCode != _authCode)
        {
            throw new SignInException("The auth code was refused.");
        }
    }

    public async Task<long?> LoadPlayerScore(string leaderboardId)
    {
        await Frames.Next();
        return profile.BestScore(leaderboardId);
    }

    public async Task<bool> ReportScore(string leaderboardId, long score)
    {
        // A score reported while signed out is dropped, not kept for a later sign-in.
        if (IsAuthenticated)
        {
            profile.RaiseScore(leaderboardId, score);
        }

        await Frames.Next();
        return IsAuthenticated;
    }

    public async Task<UIStatus> ShowLeaderboardUI(string leaderboardId)
    {
        if (!IsAuthenticated)
        {
            return UIStatus.NotAuthorized;
        }

        await sheets.ShowLeaderboard(profile.BestScore(leaderboardId));
        return UIStatus.Valid;
    }

    public void ReportProgress(string achievementId, double percent) => profile.RaisePercent(achievementId, percent);

    public void UnlockAchievement(string achievementId) => profile.RaisePercent(achievementId, 100);

    public void ShowAchievementsUI() => sheets.ShowAchievements(profile.Percent).Forget();
}
