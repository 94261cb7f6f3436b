namespace Quillmoor.Game.Meta;

/// <summary>The stored state of the daily reward. All times are UTC.</summary>
/// <param name="cooldownHours">From a claim to the next.</param>
/// <param name="deadlineHours">From a claim to the loss of the streak.</param>
public sealed class DailyRewardData(float cooldownHours = DailyRewardData.CooldownHours, float deadlineHours = DailyRewardData.DeadlineHours)
    : TimedReward
{
    public const int DaysInCycle = 7;
    public const float CooldownHours = 24;
    public const float DeadlineHours = 48;

    private const string ClaimTimeKey = "DailyReward ClaimTime";
    private const string DeadTimeKey = "DailyReward DeadTime";
    private const string StreakKey = "DailyReward CurrentStreak";

    private readonly SpanEnd _claimTime = new(ClaimTimeKey, TimeSpan.FromHours(cooldownHours));
    private readonly SpanEnd _deadTime = new(DeadTimeKey, TimeSpan.FromHours(deadlineHours), maxMeansNever: true);

    public DateTime DailyRewardClaimTime { get => _claimTime.Value; set => _claimTime.Value = value; }

    /// <summary>The moment after which the streak is lost; the last moment of the calendar while no streak runs.</summary>
    public DateTime DailyRewardDeadTime { get => _deadTime.Value; set => _deadTime.Value = value; }

    /// <summary>The day that the next claim pays, from 0. A stored value out of range starts the cycle again.</summary>
    public int DailyRewardCurrentStreak
    {
        get => DataConverter.GetInt(StreakKey, 0) is >= 0 and < DaysInCycle and var streak ? streak : 0;
        set => DataConverter.SetInt(StreakKey, value, saved: true);
    }

    protected override DateTime DueTime => DailyRewardClaimTime;
}
