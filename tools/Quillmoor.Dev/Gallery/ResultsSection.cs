/*
 * Takes each of two cats through a won level and then a lost one, in a game of its own. Start
 * prepares a level without falling items, and Win and Lose then drop chosen items on the cat, so
 * its reactions come in a known order. Both receive the local Shoot, which runs the game for a
 * given time and then photographs it under the cat's name. Win must finish cleanly, since Lose
 * continues in the same game.
 */
namespace Quillmoor.Dev.Gallery;

/// <summary>Each cat through a win and a loss, with the windows on the way.</summary>
internal sealed class ResultsSection : IGallerySection
{
    public string Name => "results";

    public void Shoot(Studio studio)
    {
        foreach (var (cat, isSkeletal) in new[] { ("ginger", true), ("tabby", false) })
        {
            using var game = Driver.InLevel(age: 18, options: studio.Options);
            // Set before the first jump, so that the levels started below use the chosen cat.
            game.Resolve<CatData>().NewCat = isSkeletal;
            void Shoot(string name, float after)
            {
                game.Run(after);
                studio.Shoot($"{cat}-{name}");
            }

            Start(game, Campaign.First);
            Win(game, Shoot);
            // The two cats lose in different worlds, which varies the scenery between their
            // pictures.
            Start(game, isSkeletal ? Campaign.Level(0, 1, 3) : Campaign.Level(1, 0, 3));
            Lose(game, Shoot);
        }
    }

    private static void Start(Driver game, LevelData level)
    {
        game.JumpTo(level);
        game.SkipHints();
        // Stopping the generator leaves the items dropped by hand as the only new ones.
        game.All<ItemGenerator>()[0].StopAll();
    }

    private static void Win(Driver game, Action<string, float> shoot)
    {
        shoot("01-start", 1.1f);
        // Holding a point to the left, at a fifth of the screen's width, makes the cat walk there.
        game.Hold(Screen.Size * new Vector2(0.2f, 0.7f));
        shoot("02-walk", 0.12f);
        game.Run(1.5f);
        game.DropOnCat(GameItemType.Cheese);
        game.Run(0.5f);
        game.DropOnCat(GameItemType.Fish);
        shoot("03-eat", 0.3f);
        game.Release();
        game.DropOnCat(GameItemType.Goggles);
        game.DropOnCat(GameItemType.Helmet);
        shoot("04-dressed", 0.7f);
        GameItemType[] feast =
        [
            GameItemType.Coin, GameItemType.Drumstick, GameItemType.Hamburger, GameItemType.Cheese,
            GameItemType.HalloweenCandy, GameItemType.HalloweenDonut,
        ];
        // The feast repeats until the level ends, as the number of catches needed depends on the
        // level: the seventh drop is a coin again.
        for (var i = 0; !game.Levels.HasEnded; i++)
        {
            game.DropOnCat(feast[i % feast.Length]);
        }

        shoot("05-dance", 1.1f);
        game.WaitFor(ResultWindows.Win);
        shoot("06-win", 1.1f);
        // Awarded while the win window is open, so the toast is photographed over it.
        game.Resolve<AchievementAwarder>().Award(Achievements.Villager);
        shoot("06-win-toast", 1);

        // Until the toast has gone.
        game.Run(2.5f);
    }

    private static void Lose(Driver game, Action<string, float> shoot)
    {
        game.DropOnCat(GameItemType.Fish);
        game.Run(2);
        game.DropOnCat(GameItemType.Pan);
        shoot("07-stunned", 0.35f);
        game.Press(Key.Escape);
        shoot("08-pause", 0.8f);
        // The second Escape closes the pause, and the two seconds let play resume before the next
        // hit.
        game.Press(Key.Escape);
        game.Run(2);
        game.DropOnCat(GameItemType.Cactus);
        shoot("09-hurt", 0.2f);
        // Cacti are dropped until the lives run out, however many the earlier hits have left.
        while (game.Lives > 0)
        {
            game.DropOnCat(GameItemType.Cactus);
        }

        shoot("10-second-chance", 0.8f);
        game.Tap("GiveUp");
        shoot("11-gloom", 1.7f);
        game.WaitFor(ResultWindows.Lose);
        shoot("12-lose", 0.9f);
    }
}
