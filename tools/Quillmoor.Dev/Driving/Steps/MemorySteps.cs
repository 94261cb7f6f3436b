using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Dev.Driving;

/// <summary>Steps in the memory game. Levels are counted from 1.</summary>
internal static class MemorySteps
{
    extension(Driver)
    {
        /// <summary>Launches into the packs, with the first <paramref name="won"/> levels won and the tutorials seen.</summary>
        public static Driver InMemoryShop(int tickets = 0, int won = 0, DriverOptions? options = null)
        {
            options ??= new DriverOptions();
            var game = Driver.InMenu(options with { Launch = options.Launch with { Event = nameof(EventName.GreatJourney) } });
            GameStorage.SetCurrency(Currency.Ticket, tickets);
            GameStorage.SetTutorial(nameof(EventName.GreatJourney), true);
            foreach (var (index, level) in MemoryPacks.Levels.Index())
            {
                GameStorage.SetTutorial(MemoryWindow.TutorialKey(index + 1), true);
                if (index < won)
                {
                    MemoryPacks.All[index / MemoryPacks.LevelsInPack].Bought = true;
                    level.RecordWin(3 - (index % 3));
                }
            }

            game.Levels.World = Events.WorldOf(EventName.GreatJourney);
            game.Resolve<WindowController>().OpenWindow(GreatJourneyWindow.Data).Forget();
            game.WaitFor(GreatJourneyWindow.Data);
            return game;
        }
    }

    extension(Driver game)
    {
        public MemoryLevelManager Memory => game.Resolve<MemoryLevelManager>();

        /// <summary>Every card of the deal, matched ones too.</summary>
        public List<CardView> Cards => game.Memory.Node.FindAll<CardView>();

        /// <summary>The face-down cards, by group: what a player cannot know.</summary>
        public CardView[][] HiddenGroups =>
            [.. game.Cards.Where(card => !card.IsOpened).GroupBy(card => card.CurrentCardData.ID, (_, cards) => cards.ToArray())];

        /// <summary>Goes straight into a level without buying it, and waits for the deal.</summary>
        public void OpenMemoryLevel(int level) => game.OpenMemoryLevel(MemoryPacks.Levels[level - 1]);

        public void OpenMemoryLevel(MemoryLevelViewData level)
        {
            game.Resolve<MemoryLevelContainer>().SetLevel(level);
            SceneManager.Load(SceneNames.Memory);
            game.Frame(2);
            game.WaitForDeal();
        }

        public void WaitForDeal() =>
            game.RunUntil(() => game.Cards is [_, ..] cards && !cards.Exists(card => card.IsBlocking || card.Node.IsTweening()));

        public void Turn(CardView card) => game.TapAt(Screen.PixelOf(card.Node));

        /// <summary>Turns cards up, and waits until they have been judged and lie still.</summary>
        public void Attempt(params CardView[] cards)
        {
            Array.ForEach(cards, game.Turn);
            game.RunUntil(() => !game.Cards.Exists(card => card.IsFlipping));
        }

        public void Match() => game.Attempt(game.HiddenGroups[0]);

        public void Mismatch() => game.Attempt(game.HiddenGroups[0][0], game.HiddenGroups[1][0]);

        public void MatchAll()
        {
            while (game.HiddenGroups.Length > 0)
            {
                game.WaitForDeal();
                game.Match();
            }
        }
    }
}
