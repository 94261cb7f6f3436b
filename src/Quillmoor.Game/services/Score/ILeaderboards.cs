namespace Quillmoor.Game.Services;

/// <summary>The board that ranks players by all the food they have eaten.</summary>
public interface ILeaderboards
{
    string LeaderBoardID();

    /// <summary>Sets the balance to the player's score on the board, if there is one.</summary>
    void GetUserScore();

    void ReportScore();

    void ShowLeaderboardUI();
}
