using System.Globalization;

namespace Quillmoor.Content.Catalog;

/// <summary>The four seasonal events.</summary>
internal static class Events
{
    /// <summary>The wins after which the running event is announced and can be entered.</summary>
    public const int WinsToEnter = 3;

    private static readonly Season[] Seasons =
    [
        new(EventName.Christmas, "christmas", (12, 1), (1, 20), Currencies.Bell, 0x3f7fc4, ChristmasWindow.Data),
        new(EventName.StValentine, "st-valentine", (2, 1), (3, 15), Currencies.Diamond, 0xf58fb0, StValentineWindow.Data),
        new(EventName.GreatJourney, "great-journey", (6, 1), (9, 1), Currencies.Ticket, 0x3fb8c4, GreatJourneyWindow.Data),
        new(EventName.Halloween, "halloween", (10, 1), (11, 15), Currencies.Key, 0x4d3283, HalloweenWindow.Data),
    ];

    /// <summary>The calendar of a launch, in which every event has the dates of its running or next season.</summary>
    /// <param name="forced">The name of the event to run whatever the date, any other text for none, or null.</param>
    public static EventContainer Calendar(string? forced) => new(
        Array.ConvertAll(Seasons, ItemOf),
        isTest: forced is not null,
        testID: Array.FindIndex(Seasons, season => season.Name.ToString() == forced));

    public static int WorldOf(EventName name) => (int)name + 1;

    public static string TitleOf(EventName name) => name + "Title";

    private static EventItem ItemOf(Season season)
    {
        var end = DayOf(Clock.Now.Year, season.End);
        end = end > Clock.Now ? end : DayOf(Clock.Now.Year + 1, season.End);
        var start = DayOf(end?.Year, season.Start);
        start = start < end ? start : DayOf(end?.Year - 1, season.Start);
        var art = $"events/{season.Folder}/";
        return new EventItem(season.Name, Text(start), Text(end))
        {
            World = WorldOf(season.Name),
            Title = TitleOf(season.Name),
            Description = season.Name + "Description",
            LongPic = Sprite.Named(art + "banner"),
            ButtonPic = Sprite.Named(art + "button"),
            EventButtonPic = Sprite.Named(art + "entry"),
            Window = season.Window,
            CurrencyItem = season.Currency,
            MenuItemPrefab = () => Kit.Picture(art + "decoration", 1080, 520),
            BackgroundColor = Color.Hex(season.TintRgb),
            Tile = Sprite.Named(art + "tile"),
            TileColor = Color.White.WithAlpha(0.16f),
        };
    }

    // A season that would fall outside the calendar, past the year 9999, does not run.
    private static DateTime? DayOf(int? year, (int Month, int Day) day) =>
        year is >= 1 and <= 9999 ? new DateTime(year.Value, day.Month, day.Day) : null;

    private static string Text(DateTime? date) => date?.ToString(EventItem.DateFormat, CultureInfo.InvariantCulture) ?? "";

    private sealed record Season(
        EventName Name,
        string Folder,
        (int Month, int Day) Start,
        (int Month, int Day) End,
        CurrencyItem Currency,
        int TintRgb,
        WindowData Window);
}
