namespace Quillmoor.Game.Foundation;

/// <summary>Times as the player reads them.</summary>
public static class TimeSpanExtenstions
{
    /// <summary>A countdown in its two largest units.</summary>
    public static string ToTimer(this TimeSpan value) => value switch
    {
        { Days: > 0 } => $"{value.Days:00}d {value.Hours:00}h",
        { Hours: > 0 } => $"{value.Hours:00}h {value.Minutes:00}m",
        { Minutes: > 0 } => $"{value.Minutes:00}m {value.Seconds:00}s",
        _ => $"{value.Seconds:00}s",
    };

    public static string ToSeconds(this TimeSpan value) => $"{value.TotalSeconds:00}s";
}
