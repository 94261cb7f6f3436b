namespace Quillmoor.Engine.Timing;

/// <summary>The calendar clock of the host.</summary>
public static class Clock
{
    public static DateTime UtcNow => Runtime.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Runtime.Current.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}
