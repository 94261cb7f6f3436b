namespace Quillmoor.Game.Meta;

/// <summary>A reward that falls due at a stored moment.</summary>
public abstract class TimedReward
{
    public TimeSpan TimeLeft => DueTime - Clock.UtcNow;

    public bool IsDue => TimeLeft <= TimeSpan.Zero;

    protected abstract DateTime DueTime { get; }
}
