namespace Quillmoor.Game.Foundation;

/// <summary>Date arithmetic that a clock near the calendar's ends cannot make throw.</summary>
public static class DateTimeExtensions
{
    /// <summary>The moment <paramref name="span"/> later, stopping at the calendar's first or last moment.</summary>
    public static DateTime Plus(this DateTime moment, TimeSpan span)
    {
        if (span > DateTime.MaxValue - moment)
        {
            return DateTime.SpecifyKind(DateTime.MaxValue, moment.Kind);
        }

        return span < DateTime.MinValue - moment ? DateTime.SpecifyKind(DateTime.MinValue, moment.Kind) : moment + span;
    }

    public static DateTime PlusHours(this DateTime moment, double hours) => moment.Plus(TimeSpan.FromHours(hours));

    public static DateTime PlusSeconds(this DateTime moment, double seconds) => moment.Plus(TimeSpan.FromSeconds(seconds));
}
