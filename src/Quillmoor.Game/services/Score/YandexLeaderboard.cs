namespace Quillmoor.Game.Services;

/// <summary>The portal's leaderboard has a name, but the game neither reads nor writes it.</summary>
public sealed class YandexLeaderboard : ILeaderboards
{
    public const string LEADERBOARD_ID = "BellyfulRating";

    public string LeaderBoardID() => LEADERBOARD_ID;

    public void GetUserScore() { }

    public void ReportScore() { }

    public void ShowLeaderboardUI() { }
}
