/*
 * Builds the named launch options that MonkeyCommand plays through. The seed and a stage's place
 * in the list settle its random seed and its store, so the same seed gives the same runs, and
 * moving a stage changes both. The Save actions are only handed on here, to be run when a game is
 * launched.
 */
namespace Quillmoor.Dev.Monkeys;

/// <summary>The saves that the monkey starts from: a new player, a few wins in, and a rich one in each event.</summary>
internal static class MonkeyStages
{
    public static List<(string Name, DriverOptions Options)> For(int seed)
    {
        (string Name, string? Event, Action? Save)[] stages =
        [
            ("new player", null, null),
            ("five wins", nameof(EventName.Christmas), () => Win(5, balance: 20)),
            .. Enum.GetNames<EventName>().Select(name => ($"rich in {name}", (string?)name, (Action?)(() => InEventWorld(name)))),
        ];
        // Seed 1 gives the stages 100, 101, 102 and so on. The remainder keeps the store within
        // the enum, so neighbouring stages take the stores in turn.
        return
        [
            .. stages.Select((stage, index) => (stage.Name, new DriverOptions
            {
                Seed = (seed * 100) + index,
                Launch = new LaunchOptions { Event = stage.Event, Store = (Store)((seed + index) % Enum.GetValues<Store>().Length) },
                Save = stage.Save,
            })),
        ];
    }

    private static void InEventWorld(string eventName)
    {
        Win(26, balance: 400);
        // Worlds are counted one above the event's value, so an event of value 0 is world 1.
        GameStorage.World = (int)Enum.Parse<EventName>(eventName) + 1;
    }

    private static void Win(int count, int balance)
    {
        // Goes in campaign order, so the area and round left at the end are those of the last
        // level won, with LastRound one past it.
        foreach (var level in Campaign.All.Take(count))
        {
            (level.AvailableNext, level.BestGameTime) = (true, level.WinTime);
            (GameStorage.Area, GameStorage.LastArea) = (level.Area, level.Area);
            (GameStorage.Round, GameStorage.LastRound) = (level.Round, level.Round + 1);
        }

        GameStorage.WinCount = count;
        foreach (var currency in new[] { Currency.Money, Currency.Bell, Currency.Diamond, Currency.Ticket, Currency.Key })
        {
            GameStorage.SetCurrency(currency, balance);
        }
    }
}
