/*
 * Brings a real game to the brink of one result, triggers it, and leaves the game running. Play
 * writes a starting save with Prepare, launches the game on that folder, gets to the right place
 * with Reach and calls Act. The lines "saved", "acting" and "acted" tell a watching process where
 * the run stands. Show loads the same folder later and prints its values. The kind steers each
 * step, so a new one needs a look at Kinds, Prepare, the launch event, Reach and Act.
 */
using System.CommandLine;
using System.Text.Json;
using Quillmoor.Desktop;
using Quillmoor.Game.Minigames.MemoryGame;
using Quillmoor.Game.Minigames.MergeGame;
using Quillmoor.Game.Minigames.Puzzle;
using Quillmoor.Platform.Preferences;

namespace Quillmoor.Dev.Saves;

/// <summary>
/// Plays one action to its result in the real window, saying on standard output when it acts and when each save is made,
/// and then goes on until it is ended however it is ended; and, on the data folder such a run left, says what is stored.
/// For the trials that kill or close the game at each save, or a moment after a result.
/// </summary>
internal static class ResultTrialCommand
{
    public static readonly string[] Kinds = ["level", "claim", "spin", "purchase", "memory", "merge", "jigsaw"];

    public static Command Create()
    {
        var kind = new Argument<string>("KIND") { Description = string.Join(", ", Kinds) };
        var directory = new Argument<string>("DIR");
        var play = new Command("play") { kind, directory };
        play.SetAction(result => Play(result.GetValue(kind)!, result.GetValue(directory)!));
        var show = new Command("show") { directory };
        show.SetAction(result => Show(result.GetValue(directory)!));
        var command = new Command("result-trial") { play, show };
        // Left out of the help, but it still runs when named.
        command.Hidden = true;
        return command;
    }

    private static void Play(string kind, string directory)
    {
        using var folder = new DataFolder(directory);
        // Must come before the game is made, which loads its save from this folder.
        Prepare(kind, folder);
        LibraryChatter.Capture(folder);
        // The purchase and each minigame are launched in a set event; the other kinds run with
        // none.
        var launch = new LaunchOptions
        {
            Event = kind switch { "purchase" => nameof(EventName.Christmas), "memory" => nameof(EventName.GreatJourney),
                "merge" => nameof(EventName.Halloween), "jigsaw" => nameof(EventName.StValentine), _ => "none" },
        };
        using var game = new DesktopGame(launch, folder, new Vector2(540, 960));
        // A "level" run has no prepared win and is awaited in the game scene; the others are
        // awaited at the menu.
        RunUntil(game, () => SceneManager.ActiveName == (kind == "level" ? SceneNames.Game : SceneNames.Menu) && !SceneManager.IsLoading);

        // Heard after the store's own save, which subscribes as the game starts.
        var saves = 0;
        // Counts from here on, so saves made while reaching the place are numbered too; those of
        // the action are the ones printed after "acting".
        DataConverter.OnSaved.Subscribe(() => Console.WriteLine($"saved {++saves}"));
        Wait(game, 1);
        Reach(kind, game);
        Wait(game, 1);
        // Saving first puts what Reach changed into the file, so the copy in "before" is the state
        // just ahead of the action, to compare with what is stored afterwards.
        game.Services.Resolve<GameDataManager>().Save();
        Directory.CreateDirectory(Path.Combine(directory, "before"));
        File.Copy(folder.PathOf("preferences.json"), Path.Combine(directory, "before", "preferences.json"), overwrite: true);
        Console.WriteLine("acting");
        Act(kind, game);
        Console.WriteLine("acted");
        while (game.IsRunning)
        {
            game.Frame();
        }
    }

    // What the launch before the action left.
    private static void Prepare(string kind, DataFolder folder)
    {
        // Nothing is written, so the level starts from what the folder already holds; an empty one
        // gives a new player.
        if (kind == "level")
        {
            return;
        }

        var store = new AndroidGameData(new FilePreferenceStore(folder));
        store.Load();
        (GameStorage.WinCount, GameStorage.Age) = (1, 18);
        // The bells pay for the decoration that the "purchase" kind buys.
        GameStorage.SetCurrency(Currency.Bell, 100);
        foreach (var key in (string[])["DailyReward", "FortuneWheel", "Achievements", "Map", .. Enum.GetNames<EventName>()])
        {
            GameStorage.SetTutorial(key, true);
        }

        // Writes out what was set above, so new starting values belong before this line.
        store.Save();
    }

    /// <summary>
    /// "level" and "purchase" have no case because the scene they start in is already the right
    /// one. An unknown kind also passes through here and fails in Act.
    /// </summary>
    private static void Reach(string kind, DesktopGame game)
    {
        var windows = game.Services.Resolve<WindowController>();
        switch (kind)
        {
            case "claim":
                windows.OpenSequencePopup(DailyRewardWindow.Data).Forget();
                break;
            case "spin":
                windows.OpenSequencePopup(FortuneWheelWindow.Data).Forget();
                break;
            case "memory":
                // The level is chosen before the scene loads, so that it is there when the scene
                // starts; the merge and jigsaw cases keep the same order.
                game.Services.Resolve<MemoryLevelContainer>().SetLevel(MemoryPacks.Levels[0]);
                Enter(game, SceneNames.Memory);
                break;
            case "merge":
                game.Services.Resolve<MergeLevelContainer>().SetLevel(MergeLevels.All[0]);
                Enter(game, SceneNames.Merge);
                break;
            case "jigsaw":
                GameStorage.Batch(() => Puzzles.All[0].Bought = true);
                game.Services.Resolve<PuzzleManager>().Item = Puzzles.All[0];
                Enter(game, SceneNames.Puzzle);
                break;
        }
    }

    /// <summary>
    /// Calls the code behind each result directly, with no input and no play, so the moment of the
    /// action is exact.
    /// </summary>
    private static void Act(string kind, DesktopGame game)
    {
        switch (kind)
        {
            case "level":
                game.Services.Resolve<LevelManager>().CallWin();
                break;
            case "claim":
                // Takes the first presenter in the scene, so Reach must have opened its window;
                // the spin relies on the same.
                SceneManager.Root.FindAll<DailyRewardPresenter>()[0].OnClick();
                break;
            case "spin":
                SceneManager.Root.FindAll<FortuneWheelPresenter>()[0].OnClick();
                break;
            case "purchase":
                // A purchase that is refused would leave no result to test, so a shortfall stops
                // the run.
                Decorations.All[0].TryBuy(onShortfall: () => throw new InvalidOperationException("Too few bells."));
                break;
            case "memory":
                game.Services.Resolve<MemoryLevelManager>().OnWin.Raise();
                break;
            case "merge":
                game.Services.Resolve<MergeLevelManager>().OnWin.Raise();
                break;
            case "jigsaw":
                game.Services.Resolve<PuzzleManager>().LevelCompleted();
                break;
            default:
                throw new ArgumentException($"No such kind: {kind}");
        }
    }

    // Every stored value, as one line of JSON.
    private static void Show(string directory)
    {
        using var folder = new DataFolder(directory);
        new AndroidGameData(new FilePreferenceStore(folder)).Load();
        // Sorted, so that two outputs can be compared. The table's name goes in front because a
        // key may be in several tables: "Count" gives int/Count and string/Count.
        var values = new SortedDictionary<string, string>();
        Add("int", DataConverter.IntData);
        Add("bool", DataConverter.BoolData);
        Add("float", DataConverter.FloatData);
        Add("string", DataConverter.StringData);
        Add("date", DataConverter.DateTimeData);
        Console.WriteLine(JsonSerializer.Serialize(values));

        void Add<T>(string table, Dictionary<string, T>? entries)
        {
            // A table that is null counts as empty.
            foreach (var (key, value) in entries ?? [])
            {
                values[$"{table}/{key}"] = $"{value}";
            }
        }
    }

    private static void Enter(DesktopGame game, string scene)
    {
        SceneManager.Load(scene);
        RunUntil(game, () => SceneManager.ActiveName == scene && !SceneManager.IsLoading);
        // The scene counts as active once loaded; two more seconds let it settle before the
        // action.
        Wait(game, 2);
    }

    private static void Wait(DesktopGame game, float seconds)
    {
        // Measured on the real clock, with frames drawn meanwhile, so the number of frames varies
        // from run to run.
        var until = Time.RealNow + seconds;
        RunUntil(game, () => Time.RealNow > until);
    }

    /// <summary>
    /// Also returns when the game stops running, so coming back from here does not prove that the
    /// condition was met.
    /// </summary>
    private static void RunUntil(DesktopGame game, Func<bool> condition)
    {
        while (!condition() && game.IsRunning)
        {
            game.Frame();
        }
    }
}
