/*
 * Photographs tutorials step by step in the menu, on the map, in each event and in the three
 * minigames. Each method starts its own game, puts saved progress into a state where the tutorial
 * is due, and hands over to ShootSteps, which taps through whatever appears. Tutorial flags live
 * in GameStorage, so they are set or cleared before the screen that reads them is opened.
 */
using Quillmoor.Content.Templates;
using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Dev.Gallery;

/// <summary>Every step of every tutorial, where a player meets it.</summary>
internal sealed class CoachSection : IGallerySection
{
    public string Name => "coach";

    public void Shoot(Studio studio)
    {
        ShootMenu(studio);
        ShootMap(studio);
        foreach (var name in Enum.GetValues<EventName>())
        {
            ShootEvent(studio, name);
        }

        ShootMemory(studio);
        ShootMerge(studio);
        ShootPuzzle(studio);
    }

    /// <summary>Shoots each step of the tutorial on screen, tapping on to the next, and escapes from other popups.</summary>
    private static void ShootSteps(Studio studio, Driver game, string name)
    {
        // The count rises only when a tutorial step is photographed, so other popups closed on the
        // way leave no gap in the picture numbers.
        var step = 0;
        // The 0.7 seconds run before each check, the first included, give the next popup time to
        // open; the loop ends once no popup is active.
        for (game.Run(0.7f); game.Resolve<WindowController>().IsAnyPopupActive(); game.Run(0.7f))
        {
            if (game.IsShown(TutorialWindow.Data))
            {
                studio.Shoot($"{name}-{++step}");
                game.TapAt(Screen.Size / 2);
            }
            else
            {
                // A question is answered with Return, and other popups are left with Escape.
                game.Press(game.IsShown(QuestionWindow.Data) ? Key.Return : Key.Escape);
            }

            // A tutorial that keeps returning would loop for ever, so the thirteenth step throws.
            if (step > 12)
            {
                throw new DriverException($"The tutorials of {name} do not end.");
            }
        }
    }

    // A newcomer is shown one reward a visit: these are the visits, each after the bubbles of the ones before.
    private static void ShootMenu(Studio studio)
    {
        string[] shown = [];
        foreach (var tutorial in new[] { RewardEntries.DailyRewardTutorial, RewardEntries.WheelTutorial, RewardEntries.AchievementsTutorial })
        {
            // Each pass marks the tutorials of earlier passes as seen: none on the first, the
            // daily reward on the second, the daily reward and the wheel on the third.
            var before = shown;
            using var game = Driver.InMenu(studio.Options with
            {
                Launch = new() { Event = "none" },
                Save = () =>
                {
                    GameStorage.WinCount = RewardEntries.WinsBeforeWheel;
                    GameStorage.UnlockedAchievement(Achievements.All.AchievementItems[0].ID, true);
                    Array.ForEach(before, key => GameStorage.SetTutorial(key, true));
                },
            });
            ShootSteps(studio, game, $"menu-{tutorial}");
            shown = [.. shown, tutorial];
        }
    }

    private static void ShootMap(Studio studio)
    {
        using var game = Driver.InMapTutorial(studio.Options);
        ShootSteps(studio, game, "map");
    }

    private static void ShootEvent(Studio studio, EventName name)
    {
        // The saved wins meet the event's entry requirement, so that its entry can be tapped once
        // the popups are gone.
        using var game = Driver.InMenu(studio.Options with
        {
            Launch = new() { Event = name.ToString() },
            Save = () => GameStorage.WinCount = Events.WinsToEnter,
        });
        game.DismissPopups();
        game.Tap("EventEntry");
        game.WaitFor(game.RunningEvent.Window);
        ShootSteps(studio, game, name.ToString());
    }

    private static void ShootMemory(Studio studio)
    {
        using var game = Driver.InMemoryShop(options: studio.Options);
        foreach (var level in new[] { 1, 2, 3, 4, 6 })
        {
            // The flag is cleared before the level opens, since the wait below needs the tutorial
            // to appear.
            GameStorage.SetTutorial(MemoryWindow.TutorialKey(level), false);
            game.OpenMemoryLevel(level);
            game.WaitFor(TutorialWindow.Data);
            ShootSteps(studio, game, $"memory{level}");
        }
    }

    private static void ShootMerge(Studio studio)
    {
        using var game = MergeSteps.InMergeShop(keys: 0, won: 0, studio.Options);
        GameStorage.SetTutorial(MergeWindow.TutorialKey, false);
        game.OpenMergeLevel(1);
        game.WaitFor(TutorialWindow.Data);
        ShootSteps(studio, game, "merge");
    }

    private static void ShootPuzzle(Studio studio)
    {
        using var game = PuzzleSteps.InPuzzleShop(diamonds: 0, studio.Options);
        GameStorage.SetTutorial("Puzzle", false);
        var first = Puzzles.All[0];
        // The shop starts with no diamonds, so the puzzle is marked as bought directly to make it
        // playable.
        first.Bought = true;
        game.ScrollTo(game.Find($"Puzzle{first.Level}"));
        game.Tap($"Puzzle{first.Level}/Play");
        game.WaitFor(TutorialWindow.Data);
        ShootSteps(studio, game, "puzzle");
    }
}
