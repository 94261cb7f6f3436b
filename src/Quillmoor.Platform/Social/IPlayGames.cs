namespace Quillmoor.Platform.Social;

/// <summary>The store's games service: sign-in, leaderboards and achievements.</summary>
public interface IPlayGames
{
    bool IsAuthenticated { get; }

    void Activate();

    Task<bool> Authenticate();

    /// <summary>A secret that signs the player in to <see cref="IGameServices"/>.</summary>
    Task<string> RequestServerSideAccess(bool forceRefreshToken);

    /// <summary>The player's own all-time score on the public board, if there is one.</summary>
    Task<long?> LoadPlayerScore(string leaderboardId);

    Task<bool> ReportScore(string leaderboardId, long score);

    Task<UIStatus> ShowLeaderboardUI(string leaderboardId);

    /// <summary>The achievement unlocks at 100.</summary>
    void ReportProgress(string achievementId, double percent);

    void UnlockAchievement(string achievementId);

    void ShowAchievementsUI();
}
