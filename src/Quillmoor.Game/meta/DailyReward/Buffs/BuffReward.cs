namespace Quillmoor.Game.Meta;

/// <summary>A reward that lasts some real hours, across launches.</summary>
public sealed class BuffReward(BuffBonusType buffBonusType, int hour = 1)
{
    private readonly SpanEnd _completeTime = new($"BuffBonus {buffBonusType}", TimeSpan.FromHours(hour));

    public BuffBonusType BuffBonusType { get; } = buffBonusType;

    public int Hour { get; } = hour;

    public DateTime CompleteTime { get => _completeTime.Value; private set => _completeTime.Value = value; }

    public bool IsActive => Clock.UtcNow <= CompleteTime;

    /// <summary>Starts the buff afresh; time left over is not added.</summary>
    public void Activate() => CompleteTime = Clock.UtcNow.PlusHours(Hour);
}
