namespace Quillmoor.Game.Meta;

/// <summary>A reward that falls due at a stored moment.</summary>
public abstract class TimedReward
{
    public TimeSpan TimeLeft => DueTime - Clock.UtcNow;

    public bool IsDue => TimeLeft <= TimeSpan.Zero;

    protected abstract DateTime DueTime { get; }

    /// <summary>
    /// A stored moment can lie no further ahead than the span that set it, unless a clock ran ahead when it was set; such a
    /// moment is brought back, and stored, as now plus the span. The largest date-time means never, and stays.
    /// </summary>
    public static DateTime WithinSpan(DateTime stored, TimeSpan span, Action<DateTime> store)
    {
        var now = Clock.UtcNow;
        if (stored == DateTime.MaxValue || span > DateTime.MaxValue - now || stored <= now + span)
        {
            return stored;
        }

        store(now + span);
        return now + span;
    }
}
