namespace Quillmoor.Dev.Driving;

/// <summary>Ways into the game and into a level, and ways of making things happen there.</summary>
internal static class CatchingSteps
{
    extension(Driver)
    {
        /// <summary>Launches into the menu, as a player with at least one win who is past the age gate.</summary>
        public static Driver InMenu(DriverOptions? options = null) => Driver.Start(
            Preparing(options, () => (GameStorage.WinCount, GameStorage.Age) = (1, 18)),
            game => game.WaitForScene(SceneNames.Menu));

        /// <summary>Launches into a level (the first by default), with its hints put away and nothing falling yet.</summary>
        /// <param name="level">The level to play.</param>
        /// <param name="lives">Replaces the level's own.</param>
        /// <param name="age">Over 12, the player has a second chance.</param>
        /// <param name="hasWaves">False for a level in which only what the caller drops falls.</param>
        /// <param name="options">How to launch.</param>
        public static Driver InLevel(
            LevelData? level = null, int? lives = null, int age = 0, bool hasWaves = false, DriverOptions? options = null) =>
            Driver.Start(Preparing(options, () => GameStorage.Age = age), game =>
            {
                game.RunUntil(() => game.Scene is SceneNames.Game or SceneNames.Menu);
                if (level is not null || game.Scene != SceneNames.Game)
                {
                    game.JumpTo(level ?? Campaign.First);
                }

                game.SkipHints();
                GameStorage.AddCurrencyProgress(Currency.Life, (lives ?? game.Lives) - game.Lives);
                if (!hasWaves)
                {
                    game.All<ItemGenerator>()[0].StopAll();
                }
            });
    }

    extension(Driver game)
    {
        public LevelManager Levels => game.Resolve<LevelManager>();

        public int Lives => game.Counter(Currency.Life);

        public Vector2 CatPosition => game.All<CatGenerator>()[0].Movement.Node.Position;

        /// <summary>One of the running level's counters.</summary>
        public int Counter(Currency currency) => GameStorage.GetCurrencyProgress(currency, 0);

        /// <summary>Runs until a scene is open and its curtain has lifted.</summary>
        public void WaitForScene(string name)
        {
            game.RunUntil(() => game.Scene == name, what: $"the scene {name}");
            game.Run(0.6f);
        }

        /// <summary>Starts a level without going through the map.</summary>
        public void JumpTo(LevelData level)
        {
            game.Frame();
            game.Levels.SelectLevelData = level;
            var art = level.Load();
            game.RunUntil(() => art.IsCompleted);
            SceneManager.Load(SceneNames.Game);
            game.Frame(2);
            game.Levels.CallGame();
        }

        /// <summary>Waits for the level to begin, and taps its hint cards away.</summary>
        public void SkipHints()
        {
            game.WaitForScene(SceneNames.Game);
            if (game.Levels.SelectLevelData.Hint.Count > 0)
            {
                game.Tap("HintWindow/Continue");
            }

            game.RunUntil(() => game.IsShown(GameWindow.Data));
        }

        /// <summary>Lets an item fall from a point in the world.</summary>
        public Node Drop(GameItemType kind, Vector2 position, float gravityScale = 0.2f)
        {
            var generator = game.All<ItemGenerator>()[0];
            generator.Prepare(Items.Of(kind));
            return generator.Drop(Items.Of(kind), position, gravityScale).Node;
        }

        /// <summary>Drops an item on the cat's head, once the cat can catch, and runs until it is gone.</summary>
        public void DropOnCat(GameItemType kind)
        {
            game.RunUntil(
                () => game.All<Collider>().Exists(collider => collider is { IsEnabled: true, Node.Layer: Playfield.CatLayer }));
            var item = game.Drop(kind, game.CatPosition with { Y = Playfield.GroundY + 2.1f }, gravityScale: 1);
            game.RunUntil(() => !item.IsActive);
        }

        /// <summary>Turns the level upside down if asked, has it praise a catch a moment later, and returns the praise's banner.</summary>
        public Node Praise(bool upsideDown = false)
        {
            if (upsideDown)
            {
                game.DropOnCat(GameItemType.HalloweenGhost);
            }

            game.Run(3);
            game.DropOnCat(GameItemType.Fish);
            game.Run(0.2f);
            EffectListener.OnBuff.Raise(Items.Data(GameItemType.Fish));
            game.Frame(6);
            return game.Find("Phrases/Phrase").Children[0].Children[0];
        }
    }

    // The caller's own save comes last, so that it can overrule.
    private static DriverOptions Preparing(DriverOptions? options, Action save) =>
        (options ?? new()) with { Save = save + options?.Save };
}
