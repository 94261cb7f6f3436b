using System.Globalization;

namespace Quillmoor.Game.Foundation;

/// <summary>Times as the player reads them, with the units of the selected language.</summary>
public static class TimeSpanExtenstions
{
    /// <summary>A countdown in its two largest units.</summary>
    public static string ToTimer(this TimeSpan value) => value switch
    {
        { Days: > 0 } => Form("TimerDays", value.Days, value.Hours),
        { Hours: > 0 } => Form("TimerHours", value.Hours, value.Minutes),
        { Minutes: > 0 } => Form("TimerMinutes", value.Minutes, value.Seconds),
        _ => Form("TimerSeconds", value.Seconds),
    };

    public static string ToSeconds(this TimeSpan value) => Form("TimerSeconds", value.TotalSeconds);

    private static string Form(string key, params object[] numbers) =>
        string.Format(CultureInfo.InvariantCulture, key.TranslateNow(), numbers);
}
