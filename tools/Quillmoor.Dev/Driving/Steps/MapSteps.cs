namespace Quillmoor.Dev.Driving;

/// <summary>Ways onto the map.</summary>
internal static class MapSteps
{
    extension(Driver)
    {
        /// <summary>Launches with this many levels of the main world won, and goes to the next one's popup.</summary>
        public static Driver OnMap(int wins, int coins = 0, DriverOptions? options = null) => Driver.Start(
            (options ?? new()) with { Save = () => Progress(wins, coins) },
            game =>
            {
                game.WaitForScene(SceneNames.Menu);
                game.DismissPopups();
                game.Tap("Play");
                game.WaitFor(LevelWindow.Data);
            });

        /// <summary>Launches as a player with one win who has not yet seen the map, out of season, and goes to its tutorial.</summary>
        public static Driver InMapTutorial(DriverOptions? options = null) => Driver.Start(
            (options ?? new()) with
            {
                Launch = new() { Event = "none" },
                Save = () =>
                {
                    Progress(wins: 1, coins: 0);
                    GameStorage.SetTutorial("Map", false);
                },
            },
            game =>
            {
                game.WaitForScene(SceneNames.Menu);
                game.DismissPopups();
                game.Tap("Play");
                game.WaitFor(TutorialWindow.Data);
            });
    }

    extension(Driver game)
    {
        /// <summary>Turns the wheel, as a player looking for a round would, until its point can be tapped, and taps it.</summary>
        public void TapRound(int number)
        {
            var point = game.Find($"Round{number}");
            for (var notch = 0; notch < 20 && !game.IsInReach(point); notch++)
            {
                game.Runtime.Input.TurnWheel(Screen.PixelOf(point).Y < Screen.Size.Y / 2 ? -1 : 1);
                game.Run(0.1f);
            }

            game.Tap(point);
        }
    }

    internal static void Progress(int wins, int coins)
    {
        foreach (var level in Campaign.All.Take(wins))
        {
            level.AvailableNext = true;
            level.BestGameTime = level.GetTimeFromStar(3 - (level.Round % 3));
            GameStorage.Area = level.Area;
            (GameStorage.Round, GameStorage.LastRound) = (level.Round, level.Round + 1);
            GameStorage.LastArea = level.Area + (level == Campaign.Levels(0, level.Area)[^1] ? 1 : 0);
        }

        (GameStorage.WinCount, GameStorage.Age) = (wins, 18);
        GameStorage.SetCurrency(Currency.Money, coins);
        GameStorage.SetTutorial("Map", true);
    }
}
