using System.Globalization;

namespace Quillmoor.Game.Meta;

/// <summary>A seasonal event: its dates, its world, its shop and its look.</summary>
/// <param name="eventName">Which event.</param>
/// <param name="startEvent">The first day.</param>
/// <param name="endEvent">The day on which the event is over.</param>
public sealed class EventItem(EventName eventName, string startEvent, string endEvent)
{
    public const string DateFormat = "yyyy-MM-dd";

    private string _startEvent = startEvent;
    private string _endEvent = endEvent;

    public EventName EventName { get; } = eventName;

    /// <summary>Local midnight; null when the text is not a date.</summary>
    public DateTime? StartDate => Parse(_startEvent);

    /// <inheritdoc cref="StartDate"/>
    public DateTime? EndDate => Parse(_endEvent);

    public required int World { get; init; }

    public required string Title { get; init; }

    public required string Description { get; init; }

    /// <summary>The banner.</summary>
    public required Sprite LongPic { get; init; }

    /// <summary>What the shop sells, for the buttons that lead to it.</summary>
    public required Sprite ButtonPic { get; init; }

    /// <summary>The picture of the menu's entry.</summary>
    public required Sprite EventButtonPic { get; init; }

    public required WindowData Window { get; init; }

    public required CurrencyItem CurrencyItem { get; init; }

    public required Template MenuItemPrefab { get; init; }

    public required Color BackgroundColor { get; init; }

    public required Sprite Tile { get; init; }

    public required Color TileColor { get; init; }

    /// <summary>One flag for all events, which lasts for a launch.</summary>
    public bool IsShowEventInThisYear
    {
        get => GameStorage.IsShowEventInSession;
        set => GameStorage.IsShowEventInSession = value;
    }

    /// <summary>Never less than nothing, since a screen may stay open past the end.</summary>
    public TimeSpan TimeLeft => EndDate - Clock.Now is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    public bool RunsAt(DateTime localTime) => StartDate < localTime && localTime < EndDate;

    public void SetStartEvent(string date) => _startEvent = date;

    public void SetEndEvent(string date) => _endEvent = date;

    private static DateTime? Parse(string text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;
}
