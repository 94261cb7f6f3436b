using System.Globalization;

namespace Quillmoor.Game.Foundation;

/// <summary>The keys of the flag file, and what their values must look like.</summary>
public static class RemoteFlags
{
    public const string FIRST_ADS_DELAY = "FirstAdsDelay";
    public const string ADS_DELAY = "AdsDelay";
    public const string WIN_ADS_DELAY = "WinAdsDelay";
    public const string LOSE_ADS_DELAY = "LoseAdsDelay";
    public const string NEW_CAT = "NewCat";
    public const string CHRISTMAS_START = "ChristmasStart";
    public const string CHRISTMAS_END = "ChristmasEnd";
    public const string STVALENTINE_START = "StValentineStart";
    public const string STVALENTINE_END = "StValentineEnd";
    public const string GREATJOURNEY_START = "GreatJourneyStart";
    public const string GREATJOURNEY_END = "GreatJourneyEnd";
    public const string HALLOWEEN_START = "HalloweenStart";
    public const string HALLOWEEN_END = "HalloweenEnd";

    /// <summary>An empty value is well formed: it withdraws the flag.</summary>
    public static bool IsWellFormed(string key, string value) => value.Length == 0 || key switch
    {
        FIRST_ADS_DELAY or ADS_DELAY or WIN_ADS_DELAY or LOSE_ADS_DELAY => ParseSeconds(value) is not null,
        NEW_CAT => true,
        _ => DateOnly.TryParseExact(value, EventItem.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _),
    };

    /// <summary>The longest pause between ads that a flag may set: a day.</summary>
    private const int MostSeconds = 86_400;

    /// <summary>Whole seconds from none to a day; null for anything else, which would undo or stop the pacing.</summary>
    public static int? ParseSeconds(string? value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds) && seconds is >= 0 and <= MostSeconds
            ? seconds
            : null;
}
