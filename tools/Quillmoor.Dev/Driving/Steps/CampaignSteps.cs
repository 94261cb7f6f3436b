using Quillmoor.Dev.Bots;

namespace Quillmoor.Dev.Driving;

/// <summary>Playing through the worlds by pointer and keys alone.</summary>
internal static class CampaignSteps
{
    private const int MostAttempts = 12;

    extension(Driver game)
    {
        /// <summary>Finds the way to an unlocked level and plays until it is won, ending on the win window.</summary>
        /// <returns>The attempts that took.</returns>
        public int WinLevel(LevelData level)
        {
            for (var attempt = 1; attempt <= MostAttempts; attempt++)
            {
                new Wayfinder(game).Enter(level);
                game.SkipHints();
                var wins = GameStorage.WinCount;
                if (new CatchBot(game, seed: attempt).Play())
                {
                    game.RunUntil(() => GameStorage.WinCount > wins);
                    return attempt;
                }
            }

            throw new DriverException($"The level {level.Asset.Name} was lost {MostAttempts} times.");
        }

        /// <summary>Wins the few levels that open the events, if need be, and launches again in this one's season.</summary>
        public void AwaitSeason(EventName name)
        {
            game.RunUntil(() => game.Scene is SceneNames.Game or SceneNames.Menu or SceneNames.Map);
            while (GameStorage.WinCount < Events.WinsToEnter)
            {
                game.WinLevel(Campaign.All[GameStorage.WinCount]);
            }

            var wait = game.Resolve<EventContainer>().GetEvent(name)!.StartDate!.Value.AddDays(1) - Clock.Now;
            game.MoveClock(wait > TimeSpan.Zero ? wait : TimeSpan.Zero);
            game.Restart();
            game.WaitForScene(SceneNames.Menu);
        }

        /// <summary>Plays an event's world until its currency reaches a balance, and ends in the event's window.</summary>
        public void EarnInEventWorld(EventName name, int balance)
        {
            game.AwaitSeason(name);
            var levels = Campaign.Levels(Events.WorldOf(name), 0);
            var currency = game.RunningEvent.CurrencyItem.Currency;

            // First what has not been won, then back down the path.
            var route = levels.Where(level => level.BestGameTime == float.MaxValue).Concat(levels.Reverse()).ToList();
            foreach (var level in route.TakeWhile(_ => GameStorage.GetCurrency(currency, 0) < balance))
            {
                game.WinLevel(level);
            }

            if (GameStorage.GetCurrency(currency, 0) < balance)
            {
                throw new DriverException(
                    $"Two passes of {name} earned {GameStorage.GetCurrency(currency, 0)} of the {balance} needed.");
            }

            game.Restart();
            game.WaitForScene(SceneNames.Menu);
            game.EnterEvent();
        }
    }
}
