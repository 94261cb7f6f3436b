using Quillmoor.Platform.Social;

namespace Quillmoor.Game.Services;

/// <summary>The games service's leaderboard. It does nothing for a player who is not signed in.</summary>
public sealed class GooglePlayLeaderboard(IPlayGames playGames, Settings settings, bool isTest) : ILeaderboards
{
    public string LeaderBoardID() => settings[isTest ? "TestLeaderboardId" : "LeaderboardId"];

    public void GetUserScore() => IfAuthenticated(async () =>
    {
        // The board can lag behind the balance, whose report may not have reached it, so it only ever raises it.
        if (await playGames.LoadPlayerScore(LeaderBoardID()) is { } score && score > GameStorage.GetCurrency(Currency.Bellyful, 0))
        {
            GameStorage.Batch(() => GameStorage.SetCurrency(Currency.Bellyful, (int)Math.Min(score, int.MaxValue)));
        }
    });

    public void ReportScore() => IfAuthenticated(async () =>
        Log.Info($"ReportScore {await playGames.ReportScore(LeaderBoardID(), GameStorage.GetCurrency(Currency.Bellyful, 0))}"));

    public void ShowLeaderboardUI() => IfAuthenticated(async () =>
        Log.Info($"ShowLeaderboardUI {await playGames.ShowLeaderboardUI(LeaderBoardID())}"));

    private void IfAuthenticated(Func<Task> call)
    {
        if (playGames.IsAuthenticated)
        {
            call().Forget();
        }
    }
}
