/*
 * Starts the game against a real local server and checks which remote flags reach the ad delays,
 * the cat data and the events. WaitForFlags must come before any check, since the values count
 * only once RemoteConfigManager is ready. A restart repeats the fetch, which shows what was kept
 * from the answer before.
 */
using System.Diagnostics;
using static Quillmoor.Tests.Game.Services.ServicesFixture;

namespace Quillmoor.Tests.Game.Services;

public class RemoteFlagTests
{
    /// <summary>
    /// Holds edge cases that must be accepted: spaces and a plus sign around 5, and 86400 s,
    /// exactly one day, as the longest delay. The empty delay leaves the default of 150 in force.
    /// </summary>
    private const string Good = """
        {"FirstAdsDelay":" +5 ","AdsDelay":"86400","WinAdsDelay":"120","LoseAdsDelay":"","NewCat":"TRUE",
         "HalloweenStart":"2027-04-01","HalloweenEnd":"2027-04-20","ChristmasStart":"2027-04-02"}
        """;

    /// <summary>
    /// Each row spoils the answer in another way: no JSON, an array, a number in place of a string,
    /// unreadable values, delays out of range, a byte that is not valid UTF-8, an error status and
    /// too long a body. Where a row holds a delay of 7, a wrong acceptance would show as 7 instead
    /// of 120.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "<html>")]
    [InlineData("200 OK", """["WinAdsDelay"]""")]
    [InlineData("200 OK", """{"WinAdsDelay":7}""")]
    [InlineData("200 OK", """{"WinAdsDelay":"1.5","FirstAdsDelay":"99999999999","HalloweenEnd":"soon"}""")]
    [InlineData("200 OK", """{"WinAdsDelay":"-100000","FirstAdsDelay":"2147483647","AdsDelay":"86401"}""")]
    [InlineData("200 OK", "{\"WinAdsDelay\":\"7\",\"NewCat\":\"\u00e9\"}")]
    [InlineData("404 Not Found", """{"WinAdsDelay":"7"}""")]
    [InlineData("200 OK", "oversized")]
    public void Good_flags_apply_and_outlast_a_bad_answer(string status, string body)
    {
        using var server = new FlagServer { Answer = ("200 OK", Good) };
        using var game = new Driver(Options(Store.RuStore, settings: ("FlagHost", server.Host)));
        AssertGoodFlags(game);
        Assert.Equal($"GET /quillmoor/RemoteConfig/{App.Version}/RemoteConfig.json HTTP/1.1", Assert.Single(server.Requests));

        // The padding is only spaces after valid JSON, so nothing but the length can make this
        // answer bad.
        server.Answer = (status, body == "oversized" ? """{"WinAdsDelay":"7"}""".PadRight(70_000) : body);
        game.Restart();

        AssertGoodFlags(game);
        Assert.Contains(game.Logged, line => line.Contains("skipped") || line.Contains("could not be fetched"));
    }

    [Fact]
    public void A_malformed_delay_that_an_older_game_cached_is_not_applied()
    {
        // Puts the value into storage before the start, as if an earlier fetch had left it there.
        using var game = new Driver(Options(Store.PlayMarket) with { Save = () => GameStorage.SetFlag("WinAdsDelay", "-100000") });

        WaitForFlags(game);

        Assert.Equal(180, game.Resolve<AdsData>().AdsDelay(AdsDelayType.Win));
    }

    [Fact]
    public void A_silent_host_holds_the_game_up_for_three_seconds()
    {
        using var server = new FlagServer();
        using var game = new Driver(Options(Store.PlayMarket, settings: ("FlagHost", server.Host)));
        var watch = Stopwatch.StartNew();

        WaitForFlags(game);

        // The lower limit proves that the game really waited for the silent server; the upper one
        // leaves room for a slow machine.
        Assert.InRange(watch.Elapsed.TotalSeconds, 2.9, 10);
        Assert.Equal(180, game.Resolve<AdsData>().FirstAdsDelay);
    }

    [Fact]
    public void The_portal_asks_nobody_and_plain_http_never_leaves_the_machine()
    {
        using var server = new FlagServer { Answer = ("200 OK", Good) };
        using var game = new Driver(Options(Store.YandexGames, settings: ("FlagHost", server.Host)));
        WaitForFlags(game);
        Assert.Empty(server.Requests);

        // Only the launch options are handed over, since the storage is already set up. The server
        // in the other tests is reached over plain HTTP too, but on this machine.
        game.Restart(Options(Store.PlayMarket, settings: ("FlagHost", "http://flags.example")).Launch);
        WaitForFlags(game);
        Assert.Contains(game.Logged, line => line.Contains("not an HTTPS address"));
    }

    private static void AssertGoodFlags(Driver game)
    {
        WaitForFlags(game);
        var ads = game.Resolve<AdsData>();
        Assert.Equal(
            (5, 86400, 120, 150),
            (ads.FirstAdsDelay, ads.AdsDelay(AdsDelayType.None), ads.AdsDelay(AdsDelayType.Win), ads.AdsDelay(AdsDelayType.Lose)));
        Assert.False(game.Resolve<CatData>().NewCat);
        Assert.Equal(EventName.Halloween, game.Resolve<EventContainer>().CurrentEventItem?.EventName);
        Assert.Equal("2027-04-02", GameStorage.GetFlag("ChristmasStart"));
    }

    // The request takes real time, so the frames must too.
    private static void WaitForFlags(Driver game) => game.RunUntil(() =>
    {
        Thread.Sleep(10);
        return game.Resolve<RemoteConfigManager>().IsInited;
    });
}
