namespace Quillmoor.Game.Services;

/// <summary>The board that ranks players by all the food they have eaten.</summary>
public interface ILeaderboards
{
    string LeaderBoardID();

    /// <summary>Raises the balance to the player's score on the board, if there is one and it is higher.</summary>
    void GetUserScore();

    void ReportScore();

    void ShowLeaderboardUI();
}
