namespace Quillmoor.Game.Meta;

/// <summary>The stored state of the daily reward. All times are UTC.</summary>
public sealed class DailyRewardData : TimedReward
{
    public const int DaysInCycle = 7;

    private const string ClaimTimeKey = "DailyReward ClaimTime";
    private const string DeadTimeKey = "DailyReward DeadTime";
    private const string StreakKey = "DailyReward CurrentStreak";

    public DateTime DailyRewardClaimTime
    {
        get => DataConverter.GetDateTime(ClaimTimeKey, DateTime.MinValue);
        set => DataConverter.SetDateTime(ClaimTimeKey, value, saved: true);
    }

    /// <summary>The moment after which the streak is lost.</summary>
    public DateTime DailyRewardDeadTime
    {
        get => DataConverter.GetDateTime(DeadTimeKey, DateTime.MinValue);
        set => DataConverter.SetDateTime(DeadTimeKey, value, saved: true);
    }

    /// <summary>The day that the next claim pays, from 0. A stored value out of range starts the cycle again.</summary>
    public int DailyRewardCurrentStreak
    {
        get => DataConverter.GetInt(StreakKey, 0) is >= 0 and < DaysInCycle and var streak ? streak : 0;
        set => DataConverter.SetInt(StreakKey, value, saved: true);
    }

    protected override DateTime DueTime => DailyRewardClaimTime;
}
