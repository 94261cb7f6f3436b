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
