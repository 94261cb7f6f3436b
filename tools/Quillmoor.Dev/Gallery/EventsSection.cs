/*
 * Photographs the age question, the privacy popup, how each event is announced and entered, and
 * the Christmas room as it is bought up. Shoot runs these in order, and each method starts games
 * of its own with the launch options and saved values its screen depends on. No game carries over
 * into the next picture group, so the groups can be reordered freely.
 */
using Quillmoor.Content.Templates;

namespace Quillmoor.Dev.Gallery;

/// <summary>The age gate, the privacy popup, the ways into each event, a tutorial and the Christmas room.</summary>
internal sealed class EventsSection : IGallerySection
{
    public string Name => "events";

    public void Shoot(Studio studio)
    {
        ShootAgeGate(studio);
        ShootPrivacy(studio);
        foreach (var name in Enum.GetValues<EventName>())
        {
            ShootAnnouncement(studio, name);
        }

        ShootRoom(studio);
    }

    private static void ShootAgeGate(Studio studio)
    {
        // A saved age of 0 makes the game ask for it; answering No leads to the slider, and the
        // event's entry is photographed after the popups are dismissed.
        using var game = Driver.InMenu(
            studio.Options with { Launch = new() { Event = "Halloween" }, Save = () => GameStorage.Age = 0 });
        game.WaitFor(QuestionWindow.Data);
        studio.Shoot("age-question");
        game.Tap("No");
        game.Tap("AgePopup/Slider");
        game.Run(0.3f);
        studio.Shoot("age-slider");
        game.DismissPopups();
        studio.Shoot("entry-locked");
    }

    private static void ShootPrivacy(Studio studio)
    {
        // Only the portal shows the policy in a popup, and it does not start in the device's language.
        using var game = Driver.InMenu(studio.Options with
        {
            Launch = new() { Store = Store.YandexGames },
            Save = () => GameStorage.Language = studio.Options.SystemLanguage,
        });
        game.Tap("Settings");
        game.Tap("Privacy");
        game.WaitFor(PolicyWindow.Data);
        studio.Shoot("privacy");
    }

    private static void ShootAnnouncement(Studio studio, EventName name)
    {
        using var game = Driver.InMenu(studio.Options with
        {
            Launch = new() { Event = name.ToString() },
            Save = () =>
            {
                GameStorage.WinCount = Events.WinsToEnter;
                GameStorage.SetTutorial(RewardEntries.DailyRewardTutorial, true);
                GameStorage.SetTutorial(RewardEntries.WheelTutorial, true);
            },
        });
        // Escape is pressed on each check that does not find the event window, which clears popups
        // standing before it. Once the window shows, the left side is true and no key is pressed,
        // so the announcement stays open.
        game.RunUntil(() => game.IsShown(EventWindow.Data) || Escape(game));
        game.Run(0.6f);
        studio.Shoot($"announcement-{name}");
        game.DismissPopups();
        studio.Shoot($"entry-{name}");
        // One tutorial picture is enough here, so only Christmas is entered.
        if (name == EventName.Christmas)
        {
            game.Tap("EventEntry");
            game.WaitFor(TutorialWindow.Data);
            studio.Shoot("tutorial");
        }
    }

    /// <summary>
    /// Returns false so that it can stand in the condition above without ending the wait.
    /// </summary>
    private static bool Escape(Driver game)
    {
        game.Press(Key.Escape);
        return false;
    }

    private static void ShootRoom(Studio studio)
    {
        // The block disposes of the poor player's game before the rich one starts.
        using (var poor = Driver.InEvent(EventName.Christmas, balance: 10, studio.Options))
        {
            poor.Run(0.5f);
            studio.Shoot("room-prices");
        }

        using var game = Driver.InEvent(EventName.Christmas, balance: 300, studio.Options);
        for (var bought = 1; bought <= Decorations.Placed.Count; bought++)
        {
            game.BuyNextDecoration();
            // A quarter of a second after the fifth purchase catches the room while the decoration
            // is still arriving.
            if (bought == 5)
            {
                game.Run(0.25f);
                studio.Shoot("room-buying");
            }
        }

        game.Run(6);
        studio.Shoot("room-complete");
    }
}
