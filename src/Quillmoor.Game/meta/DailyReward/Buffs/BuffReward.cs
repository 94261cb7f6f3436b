namespace Quillmoor.Game.Meta;

/// <summary>A reward that lasts some real hours, across launches.</summary>
public sealed class BuffReward(BuffBonusType buffBonusType, int hour = 1)
{
    private readonly string _key = $"BuffBonus {buffBonusType}";

    public BuffBonusType BuffBonusType { get; } = buffBonusType;

    public int Hour { get; } = hour;

    public DateTime CompleteTime
    {
        get => TimedReward.WithinSpan(DataConverter.GetDateTime(_key, DateTime.MinValue), TimeSpan.FromHours(Hour), value => CompleteTime = value);
        private set => DataConverter.SetDateTime(_key, value, saved: true);
    }

    public bool IsActive => Clock.UtcNow <= CompleteTime;

    /// <summary>Starts the buff afresh; time left over is not added.</summary>
    public void Activate() => CompleteTime = Clock.UtcNow.AddHours(Hour);
}
