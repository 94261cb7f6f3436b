using System.Globalization;

namespace Quillmoor.Game.Foundation;

/// <summary>Times as the player reads them, with the units of the selected language.</summary>
public static class TimeSpanExtenstions
{
    /// <summary>A countdown in its two largest units. The forms pad only the second unit: 5 h 07 min.</summary>
    public static string ToTimer(this TimeSpan value) => value switch
    {
        { Days: > 0 } => Form("TimerDays", value.Days, value.Hours),
        { Hours: > 0 } => Form("TimerHours", value.Hours, value.Minutes),
        { Minutes: > 0 } => Form("TimerMinutes", value.Minutes, value.Seconds),
        _ => Form("TimerSeconds", value.Seconds),
    };

    /// <summary>The whole span in seconds, rounded to the nearest, halves away from zero.</summary>
    public static string ToSeconds(this TimeSpan value) =>
        Form("TimerSeconds", Math.Round(value.TotalSeconds, MidpointRounding.AwayFromZero));

    private static string Form(string key, params object[] numbers) =>
        string.Format(CultureInfo.InvariantCulture, key.TranslateNow(), numbers);
}
