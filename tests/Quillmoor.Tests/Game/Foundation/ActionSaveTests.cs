using System.Text.Json;
using Quillmoor.Game.Minigames.MergeGame;
using static Quillmoor.Game.Gameplay.GameItemType;

namespace Quillmoor.Tests.Game.Foundation;

public sealed class ActionSaveTests
{
    // What a player does in one go, from where it is done; each writes several keys that belong together.
    private static readonly Dictionary<string, (Func<Driver> Reach, Action<Driver> Act)> Actions = new()
    {
        ["daily claim"] = (() => InRewardWindow(DailyRewardWindow.Data), game => game.Tap("Claim")),
        ["wheel spin"] = (() => InRewardWindow(FortuneWheelWindow.Data), game =>
        {
            game.Tap("Spin");
            game.Run(3.5f);
        }),
        ["achievement prize"] = (PrizeWaiting, game => game.Tap(Achievements.Tourist.ID + "/ClaimPrize")),
        ["age answer"] = (AskedForAge, game => game.Press(Key.Return)),
        ["decoration"] = (() => Driver.InEvent(EventName.Christmas, balance: 100), game => game.BuyNextDecoration()),
        ["memory pack"] = (() => Driver.InMemoryShop(tickets: 100), game => game.Tap("Pack1/Buy")),
        ["merge level"] = (() => MergeSteps.InMergeShop(keys: 100, won: 9), game => game.Find("MergeLevel10").Get<MergePurchaseView>().Buy()),
        ["level won"] = (() => Driver.InLevel(), WinWhileLosingFocus),
        ["level lost"] = (() => Driver.InLevel(lives: 1), game =>
        {
            Array.ForEach([Chest, Fish, Cactus], game.DropOnCat);
            game.WaitFor(ResultWindows.Lose);
        }),
        ["memory won"] = (InMemoryLevel, game =>
        {
            game.MatchAll();
            game.WaitFor(MemoryResultWindows.Win);
        }),
        ["merge won"] = (() => MergeSteps.InMergeLevel(4), game =>
        {
            game.MergeToTarget(kind: 4);
            game.WaitFor(MergeResultWindows.Win);
        }),
    };

    public static TheoryData<string> ActionNames => [.. Actions.Keys];

    [Theory]
    [MemberData(nameof(ActionNames))]
    public void An_action_is_stored_in_one_save_so_a_kill_at_any_save_leaves_it_whole_or_undone(string action)
    {
        var (reach, act) = Actions[action];
        using var game = reach();
        game.Run(0.5f);
        var before = Stored(Commit(game));
        var commits = new List<string>();
        void Take() => commits.Add(File.ReadAllText(PathOf(game)));
        DataConverter.OnSaved.Subscribe(Take);
        try
        {
            act(game);
            game.Run(0.5f);
        }
        finally
        {
            DataConverter.OnSaved.Unsubscribe(Take);
        }

        var after = Stored(Commit(game));
        var changed = after.Keys.Where(key => !IsCounter(key) && before.GetValueOrDefault(key) != after[key]).ToList();
        Assert.NotEmpty(changed);
        Assert.NotEmpty(commits);
        foreach (var commit in commits)
        {
            // As though the game had been killed just after this save: it starts again on what the save left.
            game.Restart(whileClosed: () =>
            {
                File.WriteAllText(PathOf(game), commit);
                File.Delete(PathOf(game) + ".bak");
            });
            game.Frame(3);
            var state = Stored(Commit(game));
            var isWhole = changed.TrueForAll(key => state.GetValueOrDefault(key) == after[key]);
            var isUndone = changed.TrueForAll(key =>
                before.TryGetValue(key, out var old) ? state.GetValueOrDefault(key) == old : state.GetValueOrDefault(key) != after[key]);
            Assert.True(isWhole || isUndone, $"Torn by save {commits.IndexOf(commit) + 1} of {commits.Count}: " +
                string.Join(", ", changed.Select(key => $"{key} {before.GetValueOrDefault(key)} -> {state.GetValueOrDefault(key)} (-> {after[key]})")));
        }
    }

    [Fact]
    public void A_level_won_is_one_save_however_many_rows_it_pays()
    {
        using var game = Driver.InLevel();
        Array.ForEach([Bag, Chest, Fish], game.DropOnCat);
        var saves = 0;
        void Count() => saves++;
        DataConverter.OnSaved.Subscribe(Count);
        try
        {
            WinWhileLosingFocus(game);
        }
        finally
        {
            DataConverter.OnSaved.Unsubscribe(Count);
        }

        Assert.True(game.FindAll("WinWindow").Any());
        Assert.Equal(1, saves);
        Assert.True(GameStorage.GetCurrency(Currency.Money, 0) > 0 && GameStorage.GetCurrency(Currency.Bell, 0) >= 0);
    }

    [Theory]
    [InlineData(Store.PlayMarket, "preferences.json")]
    [InlineData(Store.YandexGames, "portal-save.json")]
    public void Scopes_fold_into_the_outermost_and_a_save_asked_for_inside_waits_for_its_end(Store store, string file)
    {
        using var game = Driver.Start(new DriverOptions { Launch = new LaunchOptions { Store = store } }, driver => driver.Run(1));
        var path = Path.Combine(game.DataDirectory, file);
        game.Resolve<GameDataManager>().Save();
        var saved = File.ReadAllText(path);
        using (SaveScope.Begin())
        {
            GameStorage.AddCurrency(Currency.Money, 5);
            using (SaveScope.Begin())
            {
                GameStorage.SetTutorial("Fold", true);
            }

            game.Runtime.SetFocused(false);
            game.Resolve<GameDataManager>().Save();
            Assert.Equal(saved, File.ReadAllText(path));
        }

        game.Restart();
        game.Run(1);
        Assert.Equal((5, true), (GameStorage.GetCurrency(Currency.Money, 0), GameStorage.GetTutorial("Fold")));
    }

    [Fact]
    public void The_board_hears_of_a_score_only_once_it_is_saved()
    {
        using var game = Driver.InMenu();
        var board = game.Resolve<Settings>()["LeaderboardId"];
        using (SaveScope.Begin())
        {
            GameStorage.AddCurrency(Currency.Bellyful, 40);
            game.Resolve<SocialManager>().ReportScore();
            game.Frame(2);
            Assert.Null(game.Resolve<LocalProfile>().BestScore(board));
        }

        game.Frame(2);
        Assert.Equal(40, game.Resolve<LocalProfile>().BestScore(board));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_games_service_hears_of_an_achievement_only_once_it_is_saved(bool isUnlock)
    {
        using var game = Driver.InMenu();
        var social = game.Resolve<SocialManager>();
        var profile = game.Resolve<LocalProfile>();
        using (SaveScope.Begin())
        {
            if (isUnlock)
            {
                social.UnlockAchievement(Achievements.Tourist.ID);
            }
            else
            {
                social.ReportProgress(Achievements.Tourist.ID, 0.5, completed: false);
            }

            game.Frame(2);
            Assert.Equal(0, profile.Percent(Achievements.Tourist.ID));
        }

        Assert.Equal(isUnlock ? 100 : 50, profile.Percent(Achievements.Tourist.ID));
    }

    [Fact]
    public void A_memory_or_merge_game_cannot_be_left_between_its_win_and_its_payout()
    {
        using (var memory = InMemoryLevel())
        {
            memory.MatchAll();
            memory.Press(Key.Escape);
            memory.Run(0.2f);
            Assert.False(memory.IsShown(MemoryPauseWindow.Data));
            memory.WaitFor(MemoryResultWindows.Win);
            Assert.True(GameStorage.GetCurrency(Currency.Money, 0) > 0);
        }

        using var merge = MergeSteps.InMergeLevel(4);
        merge.MergeToTarget(kind: 4);
        merge.Runtime.SetFocused(false);
        merge.Press(Key.Escape);
        merge.Run(0.2f);
        Assert.False(merge.IsShown(MergePauseWindow.Data));
        merge.WaitFor(MergeResultWindows.Win);
        Assert.True(MergeLevels.All[3].Complete && GameStorage.GetCurrency(Currency.Bellyful, 0) > 0);
    }

    private static Driver InRewardWindow(WindowData window)
    {
        var game = Driver.InMenu();
        game.Resolve<WindowController>().OpenSequencePopup(window).Forget();
        game.WaitFor(window);
        return game;
    }

    private static Driver PrizeWaiting()
    {
        var game = Driver.InMenu(new DriverOptions { Save = () => GameStorage.UnlockedAchievement(Achievements.Tourist.ID, true) });
        game.OpenReward(AchievementsWindow.Data, "AchievementsEntry");
        game.ScrollTo(game.Find(Achievements.Tourist.ID));
        return game;
    }

    private static Driver AskedForAge()
    {
        var game = Driver.Start(new DriverOptions { Save = () => GameStorage.WinCount = 1 }, driver => driver.WaitForScene(SceneNames.Menu));
        game.WaitFor(QuestionWindow.Data);
        return game;
    }

    private static Driver InMemoryLevel()
    {
        var game = Driver.InMemoryShop();
        game.OpenMemoryLevel(1);
        return game;
    }

    // A focus loss in the pause before the result window is saved with the result, not before it.
    private static void WinWhileLosingFocus(Driver game)
    {
        while (!game.Levels.HasEnded)
        {
            game.DropOnCat(Fish);
        }

        game.Runtime.SetFocused(false);
        game.WaitFor(ResultWindows.Win);
        game.Run(0.5f);
    }

    private static string Commit(Driver game)
    {
        game.Resolve<GameDataManager>().Save();
        return File.ReadAllText(PathOf(game));
    }

    // The level's counters are stored with whatever save comes next, and a reminder's id once it has been scheduled.
    private static bool IsCounter(string key) =>
        key.Contains("Currency progress") || key.EndsWith("/SessionWinCount") || key.Contains("/IsPushScheduledBy");

    private static string PathOf(Driver game) => Path.Combine(game.DataDirectory, "preferences.json");

    /// <summary>Every stored value, as its table and key, and its JSON text.</summary>
    private static Dictionary<string, string> Stored(string file)
    {
        var values = new Dictionary<string, string>();
        foreach (var (table, text) in FlatJson.Parse(file))
        {
            using var json = JsonDocument.Parse(text);
            if (json.RootElement.ValueKind == JsonValueKind.Object)
            {
                foreach (var member in json.RootElement.EnumerateObject())
                {
                    values[$"{table}/{member.Name}"] = member.Value.GetRawText();
                }
            }
        }

        return values;
    }
}
