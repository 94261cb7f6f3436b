/*
 * Plays one game from a first level to a win, through the map, album and menu, and into a second
 * level that is lost. The whole route shares one driver, so a step that is moved or dropped
 * strands the ones after it. The local ShootWindow waits for each window before photographing it.
 */
namespace Quillmoor.Dev.Gallery;

/// <summary>A new player's way from the first level through the map and the album to the menu, and then a loss.</summary>
internal sealed class JourneySection : IGallerySection
{
    public string Name => "journey";

    public void Shoot(Studio studio)
    {
        var options = studio.Options with { Launch = new LaunchOptions { Event = nameof(EventName.Christmas) } };
        using var game = Driver.InLevel(age: 18, hasWaves: true, options: options);
        var bot = new Bots.CatchBot(game);
        bot.Play(12);
        studio.Shoot("1-level");
        bot.Play();
        ShootWindow(ResultWindows.Win, "2-win");
        game.Tap("Next");
        game.WaitFor(MapScreen.Data);
        game.SkipTutorial();
        ShootWindow(LevelWindow.Data, "3-level-popup");
        game.Tap("Close");
        ShootWindow(MapScreen.Data, "4-map");
        game.Tap("Album");
        ShootWindow(AlbumWindow.Data, "5-album");
        game.Tap("Home");
        ShootWindow(MenuWindow.Data, "6-menu");
        game.Tap("Play");
        game.WaitFor(LevelWindow.Data);
        game.Tap("LevelPopup/Play");
        game.SkipHints();
        game.Tap("Pause");
        ShootWindow(PauseWindow.Data, "7-pause");
        game.Tap("Continue");
        game.Run(1);
        // Adding the negative of the lives left brings them to zero at once: with 3 lives, -3 is
        // added.
        GameStorage.AddCurrencyProgress(Currency.Life, -game.Lives);
        ShootWindow(SecondChanceWindow.Data, "8-second-chance");
        game.Tap("GiveUp");
        ShootWindow(ResultWindows.Lose, "9-lose");

        void ShootWindow(WindowData window, string name)
        {
            game.WaitFor(window);
            // The extra 1.2 seconds let the opening animation settle before the picture.
            game.Run(1.2f);
            studio.Shoot(name);
        }
    }
}
