/*
 * Starts the game at a chosen local time and asks its EventContainer which seasonal event is
 * running. Each test makes its own Driver through At, then either reads the current event at once,
 * moves the clock, or changes an event's dates. The current event is asked for anew after each
 * change, since it depends on the clock and on the dates at that moment.
 */
using System.Globalization;

namespace Quillmoor.Tests.Game;

public class CalendarTests
{
    /// <summary>
    /// Both midnights lie outside the season: Christmas begins one tick (0.0000001 s) after 1
    /// December and is over at 20 January 00:00. It spans the new year, so January belongs to the
    /// season begun the year before. In December 9999 its end would fall in the year 10000, which
    /// DateTime cannot hold, so there is no event.
    /// </summary>
    [Theory]
    [InlineData("2027-12-01 00:00:00", null)]
    [InlineData("2027-12-01 00:00:00.0000001", EventName.Christmas)]
    [InlineData("2027-12-31 23:59:59.9999999", EventName.Christmas)]
    [InlineData("2028-01-01 00:00:00", EventName.Christmas)]
    [InlineData("2028-01-19 23:59:59.9999999", EventName.Christmas)]
    [InlineData("2028-01-20 00:00:00", null)]
    [InlineData("2028-02-29 12:00:00", EventName.StValentine)]
    [InlineData("2031-08-31 12:00:00", EventName.GreatJourney)]
    [InlineData("2040-10-31 12:00:00", EventName.Halloween)]
    [InlineData("9999-01-19 12:00:00", EventName.Christmas)]
    [InlineData("9999-10-31 12:00:00", EventName.Halloween)]
    [InlineData("9999-12-24 12:00:00", null)]
    public void Each_season_returns_every_year_between_its_two_midnights(string localTime, EventName? expected)
    {
        using var game = At(localTime);
        Assert.Equal(expected, game.Resolve<EventContainer>().CurrentEventItem?.EventName);
    }

    [Fact]
    public void A_game_left_running_keeps_christmas_over_the_new_year_and_counts_down_to_nothing()
    {
        using var game = At("2027-12-31 22:00:00");
        var christmas = game.Resolve<EventContainer>().CurrentEventItem!;

        game.MoveClock(TimeSpan.FromDays(19));
        // 31 December 22:00 plus 19 days is 19 January 22:00, two hours before the closing
        // midnight.
        Assert.Equal("2h 00m", game.Resolve<EventContainer>().CurrentEventItem!.TimeLeft.ToTimer());

        game.MoveClock(TimeSpan.FromDays(20));
        Assert.Equal(EventName.StValentine, game.Resolve<EventContainer>().CurrentEventItem!.EventName);
        // The item taken before the clock moved still answers after its season, with zero and not
        // a negative time.
        Assert.Equal("0s", christmas.TimeLeft.ToTimer());
    }

    [Fact]
    public void The_earlier_of_two_overlapping_events_runs_unless_its_date_does_not_parse()
    {
        using var game = At("2027-10-20 12:00:00");
        var calendar = game.Resolve<EventContainer>();
        var christmas = calendar.GetEvent(EventName.Christmas)!;

        christmas.SetStartEvent("2027-10-01");
        // On 20 October Halloween is running too, but Christmas now starts on 1 October and so
        // comes first.
        Assert.Same(christmas, calendar.CurrentEventItem);

        // There is no month 13, so Christmas drops out and Halloween takes its place again.
        christmas.SetEndEvent("2028-13-45");
        Assert.Equal(EventName.Halloween, calendar.CurrentEventItem!.EventName);
    }

    /// <summary>
    /// 24 December would give Christmas by date; the option puts another event in its place, or
    /// none at all.
    /// </summary>
    [Theory]
    [InlineData("GreatJourney", EventName.GreatJourney)]
    [InlineData("none", null)]
    public void The_launch_option_overrules_the_date(string option, EventName? expected)
    {
        using var game = At("2027-12-24 12:00:00", option);
        Assert.Equal(expected, game.Resolve<EventContainer>().CurrentEventItem?.EventName);
    }

    /// <summary>
    /// The text carries no offset, so it is read in the machine's own time zone and handed on as
    /// UTC. The midnights above therefore hold wherever the tests run.
    /// </summary>
    private static Driver At(string localTime, string? option = null) => new(new DriverOptions
    {
        Now = DateTimeOffset.Parse(localTime, CultureInfo.InvariantCulture).ToUniversalTime(),
        Launch = new LaunchOptions { Event = option },
    });
}
