/*
 * Drives tutorials in a live game and checks the order they come in, which taps move them on, and
 * where their frame, speech and hand stand. The first two tests build short tutorials and add
 * their shower to the scene on a node of its own; the others wait for those that the menu and the
 * event windows bring up themselves. Places are compared as screen rectangles at several window
 * sizes. Where a loop walks through the steps, the single tap that ends each pass brings the next
 * step, so an extra tap or a missing one would put names and steps out of line.
 */
using Quillmoor.Content.Templates;

namespace Quillmoor.Tests.Content;

public class TutorialTests
{
    [Fact]
    public void Due_tutorials_come_one_after_another_and_only_once()
    {
        using var game = Driver.InMenu();
        var finished = new List<string>();
        // The click handler notes a tutorial by its key, once for both of its steps, so the list
        // gives the order in which whole tutorials ended.
        TutorialData Tutorial(string key) =>
            Tutorials.Once(key, Tutorials.Step("Yes"), Tutorials.Step("No")) with { OnClick = () => finished.Add(key) };
        // The one without conditions stands between the other two, which also shows that a
        // tutorial that is not due does not hold up those behind it.
        var shower = Tutorials.Shower(Tutorial("A"), Tutorial("Never") with { ConditionData = [] }, Tutorial("B"));
        SceneManager.Scene.Add(new Node("Host").With(shower));

        // Two due tutorials of two steps each make four popups.
        Assert.Equal(4, game.DismissPopups().Count);
        Assert.Equal(["A", "B"], finished);

        shower.Show();
        Assert.Empty(game.DismissPopups());
    }

    [Fact]
    public void A_strict_step_waits_for_a_tap_on_its_target_which_it_follows_through_a_resize_unless_the_target_is_gone()
    {
        using var game = Driver.InMenu();
        var target = game.Find("MoneyCounter");
        var steps = Tutorials.Once("Strict", Tutorials.Step("Yes", target), Tutorials.Step("No", target));
        // With CloseInAnyPlaces off, a tap beside the target must not move the step on.
        SceneManager.Scene.Add(new Node("Host").With(Tutorials.Shower(steps with { CloseInAnyPlaces = false })));
        game.WaitFor(TutorialWindow.Data);

        // The middle of the screen misses the counter, so the first step must still be speaking.
        game.TapAt(Screen.Size / 2);
        Assert.Contains("Yes", game.Texts("Speech"));

        // The target's pixel is worked out after the resize, so the tap reaches the next step only
        // if the place that takes taps has moved along with the counter.
        game.Runtime.Resize(new Vector2(1280, 720));
        game.Frame(2);
        game.TapAt(Screen.PixelOf(target));
        Assert.Contains("No", game.Texts("Speech"));

        // A strict step whose target is hidden could never be tapped away, so now a tap anywhere
        // has to end it and store the tutorial as seen.
        target.SetActive(false);
        game.Frame();
        game.TapAt(Screen.Size / 2);
        Assert.True(GameStorage.GetTutorial("Strict"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(800, 800)]
    [InlineData(1280, 720)]
    public void Each_step_of_a_room_tutorial_frames_its_target_and_speaks_beside_it(int width, int height)
    {
        using var game = Driver.InMenu(new DriverOptions
        {
            Size = new Vector2(width, height),
            Launch = new() { Event = nameof(EventName.StValentine) },
            Save = () => GameStorage.WinCount = Events.WinsToEnter,
        });
        game.DismissPopups();
        game.Tap("EventEntry");
        game.WaitFor(TutorialWindow.Data);

        // These names follow the order of the tutorial's steps, and the tap after the third must
        // close it.
        foreach (var name in new[] { "Puzzle1", "EventCounter", "EventLevels" })
        {
            game.Run(1);
            var target = ScreenRect.Of(game.Find(name));
            var frame = ScreenRect.Of(game.Find("TutorialPopup/Highlight"));
            var speech = ScreenRect.Of(game.Find("TutorialPopup/Speech"));
            Assert.True(Vector2.Distance(target.Center, frame.Center) < 1, $"{name} is framed off centre");
            Assert.True(frame.Holds(target), $"{name} sticks out of its frame");
            // Measures both axes together: a frame 36 wider and 48 taller than its target is 60
            // off and already fails.
            Assert.True(Vector2.Distance(target.Size, frame.Size) < 60, $"The frame of {name} is far larger than it");
            Assert.False(speech.Overlaps(frame), $"The text covers {name}");
            Assert.True(ScreenRect.Whole.Holds(speech), "The text leaves the screen");
            Assert.False(speech.Overlaps(ScreenRect.Of(game.Find("EventLevels"))), "The text covers the way to the levels");
            AssertHandLeavesTextsClear(game, game.Find(name));
            game.TapAt(Screen.Size / 2);
        }

        Assert.False(game.IsShown(TutorialWindow.Data));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_menu_points_at_each_reward_without_hiding_its_words_and_a_tap_on_it_opens_it(int width, int height)
    {
        // The order counts: for each entry, the tutorials listed before it are stored as seen, so
        // that its own bubble is the next one due. For the wheel that is the daily reward's, for
        // the achievements both others.
        var entries = new[]
        {
            (RewardEntries.DailyRewardTutorial, "DailyRewardEntry", DailyRewardWindow.Data),
            (RewardEntries.WheelTutorial, "FortuneWheelEntry", FortuneWheelWindow.Data),
            (RewardEntries.AchievementsTutorial, "AchievementsEntry", AchievementsWindow.Data),
        };
        foreach (var (key, name, window) in entries)
        {
            var before = entries.TakeWhile(entry => entry.Item1 != key).Select(entry => entry.Item1).ToList();
            using var game = Driver.InMenu(new DriverOptions
            {
                Size = new Vector2(width, height),
                Launch = new() { Event = "none" },
                Save = () =>
                {
                    GameStorage.WinCount = RewardEntries.WinsBeforeWheel;
                    GameStorage.UnlockedAchievement(Achievements.All.AchievementItems[0].ID, true);
                    before.ForEach(shown => GameStorage.SetTutorial(shown, true));
                },
            });
            // The condition also acts: while no bubble is shown, EscapeFrom closes the topmost
            // window and returns false, so the run ends only when the bubble appears.
            game.RunUntil(() => game.IsShown(TutorialWindow.Data) || EscapeFrom(game, game.OpenWindows.Last()));
            game.Run(0.6f);
            var entry = game.Find(name);
            AssertHandLeavesTextsClear(game, entry);

            // The tap goes to the entry and not to the bubble, and has to do two things: open the
            // entry's window and store the tutorial as seen.
            game.TapAt(Screen.PixelOf(entry));
            game.WaitFor(window);
            Assert.True(GameStorage.GetTutorial(key), $"The bubble of {name} is due again");
            Assert.False(game.IsShown(TutorialWindow.Data));
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void In_every_event_the_hand_covers_no_word_at_any_point_of_its_motion_nor_the_way_home(int width, int height)
    {
        // Goes through the enum itself, so a newly added event is tested without a change here.
        foreach (var name in Enum.GetValues<EventName>())
        {
            using var game = Driver.InMenu(new DriverOptions
            {
                Size = new Vector2(width, height),
                Launch = new() { Event = name.ToString() },
                Save = () => GameStorage.WinCount = Events.WinsToEnter,
            });
            game.DismissPopups();
            game.Tap("EventEntry");
            game.WaitFor(TutorialWindow.Data);
            // The number of steps differs from event to event, so the loop runs until the window
            // is gone; the counter only serves the failure message.
            for (var step = 1; game.IsShown(TutorialWindow.Data); step++)
            {
                game.Run(1);
                Assert.Empty(Coverage.WordsUnderHand());
                var hand = ScreenQuad.Of(game.Find("TutorialPopup/Hand"));
                Assert.False(hand.Overlaps(ScreenRect.Of(game.Find($"{game.RunningEvent.Window.ID}/Home"))), $"The hand covers Home in step {step} of {name}");
                game.TapAt(Screen.Size / 2);
            }
        }
    }

    // The rewards that a visit offers by themselves come before the bubble; the menu itself is no popup.
    private static bool EscapeFrom(Driver game, string window)
    {
        if (window != "MenuWindow")
        {
            game.Press(Key.Escape);
        }

        return false;
    }

    // The hand's rectangle holds its drawing, so it must not overlap any drawn word of what it points at, nor leave the screen.
    private static void AssertHandLeavesTextsClear(Driver game, Node target)
    {
        // The hand is taken as a quad, which can lie at an angle. Its bounds are enough for the
        // screen's edges, but the words are tested against the quad itself, since the bounds of a
        // turned shape also take in empty corners.
        var hand = ScreenQuad.Of(game.Find("TutorialPopup/Hand"));
        Assert.True(ScreenRect.Whole.Holds(hand.Bounds), $"The hand pointing at {target.Name} leaves the screen");
        foreach (var label in target.FindAll<Label>().Where(label => label.Text.Length > 0))
        {
            Assert.False(hand.Overlaps(ScreenRect.OfText(label)), $"The hand covers \"{label.Text}\" of {target.Name}");
        }
    }
}
