/*
 * Checks that local ads invite to the running event from the menu and stop doing so once the
 * player is inside it. Expected headlines are translated first, then compared with the texts on
 * screen. Headlines collects three full-screen cards in a row, while the banner test calls ISheets
 * directly to bring up the next banner.
 */
using Quillmoor.Platform.Sheets;

namespace Quillmoor.Tests.Content;

public class PromotionTests
{
    [Fact]
    public async Task Ads_invite_to_the_event_from_the_menu_and_offer_only_the_wheel_inside_it()
    {
        using var game = Driver.InMenu(new DriverOptions
        {
            Launch = new() { Event = "GreatJourney" },
            Save = () => (GameStorage.WinCount, GameStorage.Age) = (3, 18),
        });
        game.DismissPopups();
        var (journey, memory, wheel) =
            (await game.RunningEvent.Title.Translate(), await "PromoMemoryTitle".Translate(), await "FortuneWheel".Translate());
        string[] all = [journey, memory, wheel];
        // Sorting both sides lets the three cards come in any order, as long as each headline
        // appears once.
        Assert.Equal(all.Order(), Headlines(game, all).Order());

        game.EnterEvent();
        game.Tap("EventLevels");
        game.WaitForScene(SceneNames.Map);
        game.DismissPopups();
        Assert.Equal([wheel, wheel, wheel], Headlines(game, all));
    }

    [Fact]
    public async Task The_banner_stops_inviting_to_the_event_once_the_player_opens_it()
    {
        using var game = Driver.InMenu(new DriverOptions
        {
            Launch = new() { Event = "StValentine" },
            Save = () => (GameStorage.WinCount, GameStorage.Age) = (3, 18),
        });
        game.DismissPopups();
        var (valentine, wheel) = (await game.RunningEvent.Title.Translate(), await "FortuneWheel".Translate());
        var sheets = game.Resolve<ISheets>();
        // The banner may start with another headline, so it is shown again up to three times until
        // the event's turn comes.
        for (var turn = 0; turn < 3 && !game.Texts("AdBanner").Contains(valentine); turn++)
        {
            sheets.ShowBanner(new(696, 120), () => { });
            game.Run(0.1f);
        }

        Assert.Contains(valentine, game.Texts("AdBanner"));

        game.EnterEvent();
        Assert.Contains(wheel, game.Texts("AdBanner"));
        sheets.ShowBanner(new(696, 120), () => { });
        game.Run(0.1f);
        Assert.Contains(wheel, game.Texts("AdBanner"));
    }

    // The headline of each of the next three full-screen cards, among those given.
    private static List<string> Headlines(Driver game, string[] among)
    {
        var headlines = new List<string>();
        for (var turn = 0; turn < 3; turn++)
        {
            game.MoveClock(TimeSpan.FromMinutes(5));
            game.Resolve<AdsManager>().ShowIntersitial(AdsDelayType.None, null, null);
            game.RunUntil(() => game.IsShown("InterstitialAd"), seconds: 5);
            // Single throws unless exactly one text on the card is among the given headlines.
            headlines.Add(game.Texts("InterstitialAd").Single(among.Contains));
            game.Press(Key.Escape);
            // The card must be gone before the next turn, or the wait above would be met by the
            // old one.
            game.RunUntil(() => !game.IsAdShown(), seconds: 5);
        }

        return headlines;
    }
}
