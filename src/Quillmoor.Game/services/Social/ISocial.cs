namespace Quillmoor.Game.Services;

/// <summary>A store's sign-in, leaderboard and achievements.</summary>
public interface ISocial : ILeaderboards, IAchievements
{
    Task Init();

    Task Auth();
}
