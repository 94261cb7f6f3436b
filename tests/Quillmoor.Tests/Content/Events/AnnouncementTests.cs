/*
 * Drives the game from the menu to check which popups come up by themselves, in what order and how
 * often. Most tests seed GameStorage in Save, then read the popups from Driver.DismissPopups or
 * from Met, which also tells tutorial bubbles apart by their words. Return restarts the game,
 * which sets a new launch apart from a mere return to the menu scene. The later tests cover the
 * locked event, the age slider and the privacy page.
 */
using Quillmoor.Content.Templates;

namespace Quillmoor.Tests.Content;

public class AnnouncementTests
{
    [Fact]
    public void A_returning_player_meets_the_popups_one_at_a_time_and_the_event_once_a_launch()
    {
        using var game = Driver.InMenu(new DriverOptions
        {
            Launch = new() { Event = "Christmas" },
            Save = () =>
            {
                (GameStorage.WinCount, GameStorage.Age) = (3, 0);
                // With both tutorials marked as seen, the reward windows open themselves instead
                // of the bubbles that explain them.
                GameStorage.SetTutorial(RewardEntries.DailyRewardTutorial, true);
                GameStorage.SetTutorial(RewardEntries.WheelTutorial, true);
            },
        });
        // Four popups are due but only two windows are open in all, so the rest are waiting their
        // turn.
        Assert.Equal(2, game.OpenWindows.Count());
        Assert.Equal(
            [QuestionWindow.Data.ID, DailyRewardWindow.Data.ID, FortuneWheelWindow.Data.ID, EventWindow.Data.ID],
            game.DismissPopups());
        // The age was seeded as 0, so 18 was stored while the popups were gone through.
        Assert.Equal(18, GameStorage.Age);

        // Entering the event and coming back changes scenes without a restart, so its window must
        // stay away until the restart below.
        game.EnterEvent();
        game.Tap("Home");
        game.WaitForScene(SceneNames.Menu);
        Assert.DoesNotContain(EventWindow.Data.ID, game.DismissPopups());

        game.Restart();
        game.WaitForScene(SceneNames.Menu);
        Assert.Contains(EventWindow.Data.ID, game.DismissPopups());
    }

    [Fact]
    public void Rewards_left_waiting_open_by_themselves_once_a_launch_and_not_on_every_return_to_the_menu()
    {
        using var game = Driver.InMenu(new DriverOptions
        {
            Save = () =>
            {
                (GameStorage.WinCount, GameStorage.Age) = (3, 18);
                GameStorage.SetTutorial(RewardEntries.DailyRewardTutorial, true);
                GameStorage.SetTutorial(RewardEntries.WheelTutorial, true);
            },
        });
        Assert.Equal([DailyRewardWindow.Data.ID, FortuneWheelWindow.Data.ID], Met(game));

        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("Play");
            game.WaitForScene(SceneNames.Map);
            game.DismissPopups();
            game.Tap("Home");
            game.WaitForScene(SceneNames.Menu);
            Assert.Empty(Met(game));
        }

        // The daily reward's date condition still holds, so the empty visits above come from the
        // once-a-launch rule and not from a reward that has gone.
        Assert.True(new DailyRewardDateCondition().IsCompleted(game.Resolve<DiContainer>()));
        Return(game);
        Assert.Equal([DailyRewardWindow.Data.ID, FortuneWheelWindow.Data.ID], Met(game));
    }

    [Fact]
    public async Task A_newcomer_meets_one_new_thing_a_visit_and_is_shown_a_reward_before_it_opens_by_itself()
    {
        using var game = Driver.InMenu(new DriverOptions
        {
            Launch = new() { Event = "Christmas" },
            Save = () => (GameStorage.WinCount, GameStorage.Age) = (3, 0),
        });
        // Reads this visit's popups before restarting, so each call leaves the game at the menu of
        // the next launch.
        string[] Visit()
        {
            var met = Met(game);
            Return(game);
            return met;
        }

        var present = await "DailyRewardTutorial".Translate();
        var wheel = await "FortuneWheelTutorial".Translate();
        // A reward explained in one launch opens as a window from the next one on: the daily
        // bubble is followed by the daily window and the wheel's bubble, then by both windows and
        // the event.
        Assert.Equal([QuestionWindow.Data.ID, present], Visit());
        Assert.Equal([DailyRewardWindow.Data.ID, wheel], Visit());
        Assert.Equal([DailyRewardWindow.Data.ID, FortuneWheelWindow.Data.ID, EventWindow.Data.ID], Visit());
    }

    [Fact]
    public async Task Rewards_taken_unasked_are_explained_only_once_they_wait_again()
    {
        using var game = Driver.InMenu(new DriverOptions { Save = () => (GameStorage.WinCount, GameStorage.Age) = (1, 18) });
        Assert.Empty(game.DismissPopups());
        game.Tap("DailyRewardEntry");
        game.Tap("Claim");
        game.Run(1);
        game.Press(Key.Escape);
        game.Tap("FortuneWheelEntry");
        game.Tap("Spin");
        game.Run(10);
        game.Press(Key.Escape);
        // The wins reach 3 only after both rewards were taken by hand; with 1 win nothing had come
        // up by itself.
        GameStorage.WinCount = 3;

        Return(game);
        Assert.Empty(Met(game));

        // The 25 hours pass while the game is closed, so the daily reward waits again. Its bubble
        // comes alone, and the wheel's follows a launch later.
        Return(game, whileClosed: () => game.MoveClock(TimeSpan.FromHours(25)));
        Assert.Equal([await "DailyRewardTutorial".Translate()], Met(game));
        Return(game);
        Assert.Equal([DailyRewardWindow.Data.ID, await "FortuneWheelTutorial".Translate()], Met(game));
    }

    [Theory]
    [InlineData("Christmas", true)]
    [InlineData("none", false)]
    public void A_newcomer_sees_a_running_event_locked(string running, bool isThere)
    {
        using var game = Driver.InMenu(new DriverOptions { Launch = new() { Event = running } });
        Assert.Empty(game.DismissPopups());
        // The pair is the locked entry, then the open one: a newcomer gets the first only while an
        // event runs, and the second in neither case.
        Assert.Equal((isThere, false), (game.IsShown("LockedEventEntry"), game.IsShown("EventEntry")));
    }

    [Fact]
    public void After_a_no_the_slider_takes_the_age_and_the_question_never_returns()
    {
        using var game = Driver.InMenu(new DriverOptions { Save = () => GameStorage.Age = 0 });
        game.Tap("No");
        game.WaitFor(AgeWindow.Data);
        // An age of 3 is already stored before the slider moves, and Ok cannot be clicked yet.
        Assert.Equal((3, false), (GameStorage.Age, game.Find("AgePopup/Ok").Get<Button>().CanClick));

        // The slider's value is not the age itself: 60.7 here ends up stored as 39.
        game.Find("AgePopup/Slider").Get<Slider>().Value = 60.7f;
        game.Tap("AgePopup/Ok");
        game.Restart();
        game.WaitForScene(SceneNames.Menu);

        Assert.Empty(game.DismissPopups());
        Assert.Equal(39, GameStorage.Age);
    }

    [Theory]
    [InlineData(Store.RuStore, false)]
    [InlineData(Store.YandexGames, true)]
    public void Other_stores_ask_no_age_and_only_the_portal_shows_the_policy_in_the_game(Store store, bool isInGame)
    {
        using var game = Driver.InMenu(new DriverOptions { Launch = new() { Store = store }, Save = () => GameStorage.Age = 0 });
        Assert.Empty(game.DismissPopups());

        game.Tap("Settings");
        game.Tap("Privacy");
        game.Run(0.6f);

        Assert.Equal(isInGame, game.IsShown(PolicyWindow.Data));
        // Where the policy is not shown in the game, the device must have opened an address whose
        // local path is a file on disk.
        Assert.Equal(!isInGame, game.Device.OpenedAddresses.Exists(address => File.Exists(address.LocalPath)));
    }

    /// <summary>Goes through what comes up by itself on this visit: a bubble by its words, a window by its id.</summary>
    private static string[] Met(Driver game)
    {
        var met = new List<string>();
        // Running 0.7 s before each check gives the next popup time to appear, so the loop does
        // not end in the gap between two of them.
        for (game.Run(0.7f); game.Resolve<WindowController>().IsAnyPopupActive(); game.Run(0.7f))
        {
            met.Add(game.IsShown(TutorialWindow.Data) ? game.Texts("Speech")[0] : game.OpenWindows.Last());
            game.Press(game.IsShown(QuestionWindow.Data) ? Key.Return : Key.Escape);
        }

        return [.. met];
    }

    private static void Return(Driver game, Action? whileClosed = null)
    {
        game.Restart(whileClosed: whileClosed);
        game.WaitForScene(SceneNames.Menu);
    }
}
