namespace Quillmoor.Game.Meta;

/// <summary>
/// A stored moment that ends a span begun when it was set: a claim's cooldown or deadline, the wheel's wait, a buff.
/// A clock set wrong, then or now, must neither pay early nor lock the player out, so reading never rewrites the moment.
/// While it lies more than its span ahead, it reads as the span from the first time this clock showed it so far ahead;
/// once the clock is right again, it reads as stored. A read never writes: the moment it first finds the clock so far ahead
/// is stored by the next batch or save.
/// </summary>
/// <param name="maxMeansNever">Whether the last moment of the calendar stands for a span that never ends.</param>
public sealed class SpanEnd(string key, TimeSpan span, bool maxMeansNever = false)
{
    private readonly string _boundedSinceKey = key + " Bounded since";

    public DateTime Value
    {
        get
        {
            var (stored, now) = (DataConverter.GetDateTime(key, DateTime.MinValue), Clock.UtcNow);
            if ((maxMeansNever && stored == DateTime.MaxValue) || stored <= now.Plus(span))
            {
                ForgetBound();
                return stored;
            }

            var since = BoundSince;
            if (since == DateTime.MinValue || since > now)
            {
                KeepBound(since = now);
            }

            return since.Plus(span);
        }

        set => DataConverter.SetDateTime(key, value, saved: true);
    }

    // A bound found by a read waits for the next save, and until then is read from the note.
    private static readonly Dictionary<string, DateTime> Unstored = [];

    private DateTime BoundSince => SaveBatch.HasNote(_boundedSinceKey) && Unstored.TryGetValue(_boundedSinceKey, out var noted)
        ? noted
        : DataConverter.DateTimeData?.GetValueOrDefault(_boundedSinceKey, DateTime.MinValue) ?? DateTime.MinValue;

    // A later stretch of a wrong clock starts a bound of its own.
    private void ForgetBound()
    {
        if (BoundSince > DateTime.MinValue)
        {
            KeepBound(DateTime.MinValue);
        }
    }

    private void KeepBound(DateTime since)
    {
        var boundKey = _boundedSinceKey;
        Unstored[boundKey] = since;
        SaveBatch.Note(boundKey, () =>
        {
            Unstored.Remove(boundKey);
            DataConverter.SetDateTime(boundKey, since, saved: true);
        });
    }
}
