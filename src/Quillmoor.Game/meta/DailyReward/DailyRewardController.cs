namespace Quillmoor.Game.Meta;

/// <summary>Sends the player back to day 1 once the deadline has passed, whatever is on screen.</summary>
public sealed class DailyRewardController(GameDataManager gameDataManager) : ITickable
{
    private readonly DailyRewardData _data = new();

    public void Tick()
    {
        if (gameDataManager.IsInited && Clock.UtcNow > _data.DailyRewardDeadTime)
        {
            GameStorage.Batch(() =>
            {
                _data.DailyRewardClaimTime = Clock.UtcNow;
                _data.DailyRewardDeadTime = DateTime.MaxValue;
                _data.DailyRewardCurrentStreak = 0;
            });
        }
    }
}
