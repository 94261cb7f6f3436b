namespace Quillmoor.Engine.Timing;

/// <summary>
/// The calendar clock of the host. It stops one tick short of the calendar's last moment, which so stands for a moment that
/// never comes: the system clock runs on past the year 9999, and what it gives there can be neither compared nor stored.
/// </summary>
public static class Clock
{
    private static readonly long LastTicks = DateTime.MaxValue.Ticks - 1;

    public static DateTime UtcNow => new(Math.Clamp(Host.Clock.GetUtcNow().UtcTicks, 0, LastTicks), DateTimeKind.Utc);

    // Made from the clamped moment, since the host's own local time throws past the calendar's end.
    public static DateTime Now =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Host.Clock.LocalTimeZone), DateTimeKind.Local);

    private static Host Host => Runtime.Current.Host;
}
