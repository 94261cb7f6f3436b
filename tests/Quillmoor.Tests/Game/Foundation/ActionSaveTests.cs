/*
 * Checks that what a player does reaches the disk whole or not at all. Two tables pair a way of
 * reaching a place in the game with the act to do there, and the theories look their entry up by
 * name. The tests listen to DataConverter.OnSaved, read preferences.json at a chosen moment, and
 * restart the game on that text to see what a player would find. Others call GameStorage.Batch
 * directly, to pin down nesting, failure and the calls that wait for a save.
 */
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
            // The game runs on after the tap, so that whatever the spin stores while the wheel
            // turns still falls within the recorded saves.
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
            // The level starts with a single life, so these drops are enough to bring up the
            // losing window.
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

        // These complete a set, whose achievement is stored with them.
        ["last merge level won"] = (() => InLastOf(MergeSteps.InMergeShop(keys: 0, won: 9)), game =>
        {
            // Nine levels are won beforehand and InLastOf opens the last one, so this win is the
            // one that completes the set. The win on level 4 above leaves the set open.
            game.MergeToTarget(kind: 4);
            game.WaitFor(MergeResultWindows.Win);
        }),
        ["last jigsaw done"] = (InLastPuzzle, game =>
        {
            // InLastPuzzle has marked the other puzzles complete, so solving this one finishes the
            // set.
            game.SolvePuzzle();
            game.WaitFor(PuzzleResultWindow.Data);
        }),
    };

    /// <summary>
    /// Only the names go to xUnit, and the test looks the delegates up again. A new entry in the
    /// table is therefore a new test case without further work.
    /// </summary>
    public static TheoryData<string> ActionNames => [.. Actions.Keys];

    /// <summary>
    /// Keeps the text of the file at every save the action makes, then restarts the game on each
    /// text in turn. A restart passes if the keys the action changed all have their new values, or
    /// if none of them has.
    /// </summary>
    [Theory]
    [MemberData(nameof(ActionNames))]
    public void An_action_is_stored_in_one_save_so_a_kill_at_any_save_leaves_it_whole_or_undone(string action)
    {
        var (reach, act) = Actions[action];
        using var game = reach();
        // Lets the arrival settle first, so that what it stores belongs to the state before the
        // action and is not taken for a change made by it.
        game.Run(0.5f);
        var before = Stored(Commit(game));
        var commits = new List<string>();
        // The file is read inside the callback because the next save replaces it. Reading it after
        // the action would show only the last state and miss a torn one in between.
        void Take() => commits.Add(File.ReadAllText(PathOf(game)));
        DataConverter.OnSaved.Subscribe(Take);
        try
        {
            act(game);
            game.Run(0.5f);
        }
        finally
        {
            // The event is static and not tied to this game, so the handler has to go even when
            // the action throws.
            DataConverter.OnSaved.Unsubscribe(Take);
        }

        // Comes after the handler is removed, since Commit saves too and would otherwise add a
        // save that the action did not make.
        var after = Stored(Commit(game));
        // A key that was missing before counts as changed, because its old value reads as null. A
        // key that the action removed is not looked at, since only the keys present afterwards are
        // gone through.
        var changed = after.Keys.Where(key => !IsCounter(key) && before.GetValueOrDefault(key) != after[key]).ToList();
        // Without these two checks the test could pass on nothing: no changed keys would count as
        // whole, and no commits would leave the loop below without a round.
        Assert.NotEmpty(changed);
        Assert.NotEmpty(commits);
        foreach (var commit in commits)
        {
            // As though the game had been killed just after this save: it starts again on what the save left.
            game.Restart(whileClosed: () =>
            {
                File.WriteAllText(PathOf(game), commit);
                // The backup goes as well, so that the game has only the text of this save to
                // start from and cannot fall back on another state.
                File.Delete(PathOf(game) + ".bak");
            });
            game.Frame(3);
            var state = Stored(Commit(game));
            // Say the action takes coins from 5 to 15 and adds a claim mark. Then 15 with the mark
            // is whole, 5 without it is undone, and 15 without it is neither, so the test fails.
            var isWhole = changed.TrueForAll(key => state.GetValueOrDefault(key) == after[key]);
            // A key that did not exist before counts as undone as long as it lacks its new value.
            // It need not be missing, because the restarted game may have written a value of its
            // own there.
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
        // Things caught before the win give the payout several rows, which is the case where one
        // save for each row would show up.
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
        // The count covers the end of play, the loss of focus after it and the result window with
        // half a second more, so a repeated save from any of them would make it 2 or more.
        Assert.Equal(1, saves);
        Assert.True(GameStorage.GetCurrency(Currency.Money, 0) > 0 && GameStorage.GetCurrency(Currency.Bell, 0) >= 0);
    }

    // Each ends play; the check reads what a restart finds of the whole result.
    private static readonly Dictionary<string, (Func<Driver> Reach, Action<Driver> End, Func<bool> IsStored)> Endings = new()
    {
        ["level won"] = (() => Driver.InLevel(), EatUntilEnded, () =>
            (GameStorage.WinCount, Campaign.All[1].Available, Campaign.First.BestGameTime < float.MaxValue) == (1, true, true)
            && Coins > 0 && Score > 0),
        ["level lost after the second chance"] = (() => Driver.InLevel(lives: 1, age: 18), game =>
        {
            // The loss is final only when the second chance is turned down, so the end under test
            // is the tap on GiveUp and not the last drop.
            Array.ForEach([Chest, Cactus], game.DropOnCat);
            game.WaitFor(SecondChanceWindow.Data);
            game.Tap("GiveUp");
        }, () => (Coins, GameStorage.WinCount) == (10, 0) && Campaign.First.GameTime < float.MaxValue),
        ["memory won"] = (InMemoryLevel, game => game.MatchAll(), () => MemoryPacks.Levels[0].Complete && Coins > 0 && Score > 0),
        ["merge won"] = (() => MergeSteps.InMergeLevel(4), game => game.MergeToTarget(kind: 4), () =>
            MergeLevels.All[3].Complete && Coins > 0 && Score > 0),
        ["jigsaw done"] = (InPuzzle, game => game.SolvePuzzle(), () => Puzzles.All[0].Complete),
    };

    public static TheoryData<string> EndingNames => [.. Endings.Keys];

    /// <summary>
    /// Unlike the test above, this one takes a single snapshot shortly after play has ended,
    /// without waiting for a result window. The game restarted on it must already have the whole
    /// result.
    /// </summary>
    [Theory]
    [MemberData(nameof(EndingNames))]
    public void The_end_of_play_is_stored_whole_in_its_frame_so_a_kill_before_its_window_keeps_it(string ending)
    {
        var (reach, end, isStored) = Endings[ending];
        using var game = reach();
        end(game);
        game.Run(0.2f);
        // Read before the restart and written back while the game is closed, so that a save made
        // on closing cannot supply something that was missing at this moment.
        var onDisk = File.ReadAllText(PathOf(game));
        game.Restart(whileClosed: () => File.WriteAllText(PathOf(game), onDisk));
        game.Frame(3);
        Assert.True(isStored(), $"{ending} was not stored by the time play had ended");
    }

    [Fact]
    public void The_result_window_shows_what_was_stored_at_the_end_of_play()
    {
        using var game = Driver.InLevel();
        game.DropOnCat(Bag);
        EatUntilEnded(game);
        // One frame lets the end of play be stored. The coins, score and stars read after it are
        // what the window has to show later.
        game.Frame();
        var (coins, score) = (Coins, Score);

        var stars = Campaign.First.StarCount;

        // Caught after the end, it is neither paid nor shown; nor is a level chosen, or a time changed, since.
        GameStorage.AddCurrencyProgress(Currency.Money, 50);
        Campaign.All[5].GameTime = 1000;
        game.Levels.SelectLevelData = Campaign.All[5];
        game.WaitFor(ResultWindows.Win);
        Assert.Equal((coins, score), (Coins, Score));
        // The row splits the stored coins into 5 and a yellow remainder: with 15 coins it would
        // read 5 and +10. The 50 added after the end must not appear in it.
        Assert.Contains($"5 <color=yellow>+{coins - 5}</color>", game.Texts("WinWindow"));
        // The window still names the level that was played, although the sixth one has been
        // selected in the meantime.
        Assert.Contains("Level 1", game.Texts("WinWindow"));
        Assert.Equal(stars, Assert.Single(game.Find("WinWindow").FindAll<StarPoint>()).Stars);
    }

    [Fact]
    public void An_achievement_of_a_whole_set_is_earned_once_with_the_action_that_completes_it_and_not_on_opening_a_shop()
    {
        using var game = MergeSteps.InMergeShop(keys: 0, won: 10);
        // The write has nothing to do with the set. It only makes sure that a batch has ended,
        // after which both achievements must be complete.
        GameStorage.Batch(() => GameStorage.SetTutorial("Any", true));
        Assert.True(Achievements.TheKeyToFreedom.IsCompleted && Achievements.DefenderOfTheEnchanted.IsCompleted);
        var reported = game.AnalyticsNames().Count(name => name == AnalyticsKeys.ACHIEVEMENT);
        // The reports are counted before these two rounds and again after them. Both counts must
        // be 2, so even one further report on each visit would show as 4.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Press(Key.Escape);
            game.Run(1);
            game.Resolve<WindowController>().OpenWindow(HalloweenWindow.Data).Forget();
            game.WaitFor(HalloweenWindow.Data);
        }

        Assert.Equal(2, reported);
        Assert.Equal(reported, game.AnalyticsNames().Count(name => name == AnalyticsKeys.ACHIEVEMENT));
    }

    [Theory]
    [InlineData(Store.PlayMarket, "preferences.json")]
    [InlineData(Store.YandexGames, "portal-save.json")]
    public void Batches_fold_into_the_outermost_which_saves_once_at_its_end(Store store, string file)
    {
        using var game = Driver.Start(new DriverOptions { Launch = new LaunchOptions { Store = store } }, driver => driver.Run(1));
        var path = Path.Combine(game.DataDirectory, file);
        // Saves first, so that the file exists and its text is the mark against which the inside
        // of the batch is compared.
        game.Resolve<GameDataManager>().Save();
        var saved = File.ReadAllText(path);
        var saves = 0;
        void Count() => saves++;
        DataConverter.OnSaved.Subscribe(Count);
        var isStored = GameStorage.Batch(() =>
        {
            GameStorage.AddCurrency(Currency.Money, 5);
            GameStorage.Batch(() => GameStorage.SetTutorial("Fold", true));
            // Neither the end of the inner batch nor a direct Save may touch the file while the
            // outer batch is open, so its text must still be the one read before.
            game.Resolve<GameDataManager>().Save();
            // If this fails, its exception is caught by the batch, which then returns false. The
            // check of isStored after the batch is what makes the test fail.
            Assert.Equal(saved, File.ReadAllText(path));
        });
        // Removed before the restart, so that the count holds only the saves of the batch.
        DataConverter.OnSaved.Unsubscribe(Count);

        Assert.Equal((true, 1), (isStored, saves));
        var onDisk = File.ReadAllText(path);
        game.Restart(whileClosed: () => File.WriteAllText(path, onDisk));
        game.Run(1);
        Assert.Equal((5, true), (GameStorage.GetCurrency(Currency.Money, 0), GameStorage.GetTutorial("Fold")));
    }

    [Fact]
    public void An_action_that_throws_stores_nothing_of_itself_and_play_goes_on()
    {
        using var game = Driver.InMenu();
        game.ExpectError("Half way");
        var saved = Commit(game);
        var board = game.Resolve<Settings>()["LeaderboardId"];
        var isStored = GameStorage.Batch(() =>
        {
            GameStorage.AddCurrency(Currency.Money, 5);
            GameStorage.Batch(() => GameStorage.SetTutorial("Torn", true));
            // The report waits for the save of the batch it was made in. That save never comes, so
            // the profile must still have no best score afterwards.
            game.Resolve<SocialManager>().ReportScore();
            Fail("Half way");
        });

        Assert.False(isStored);
        // The pair is evaluated from left to right. The file is read before Commit saves, which
        // shows that the batch wrote nothing, and Commit then shows that the values in memory went
        // back as well.
        Assert.Equal((saved, saved), (File.ReadAllText(PathOf(game)), Commit(game)));
        Assert.Equal((0, false), (Coins, GameStorage.GetTutorial("Torn")));
        Assert.Null(game.Resolve<LocalProfile>().BestScore(board));
        Assert.Contains(game.Logged, line => line.Contains("Half way"));
        game.Tap("Play");
        game.WaitFor(LevelWindow.Data);
    }

    [Fact]
    public void A_failing_inner_batch_undoes_only_itself_and_the_outer_one_goes_on()
    {
        using var game = Driver.InMenu();
        game.ExpectError("Inner");
        var (saves, told) = (0, new List<string>());
        void Count() => saves++;
        DataConverter.OnSaved.Subscribe(Count);
        bool? isInnerStored = null;
        var isStored = GameStorage.Batch(() =>
        {
            GameStorage.AddCurrency(Currency.Money, 5);
            // The outer batch has added 5 coins by now. The inner one adds 100 and fails, so 5
            // must be left: 105 would mean that nothing was undone, and 0 that the outer batch was
            // undone too.
            isInnerStored = GameStorage.Batch(() =>
            {
                GameStorage.SetTutorial("Inner", true);
                GameStorage.AddCurrency(Currency.Money, 100);
                // The call belongs to the inner batch and is dropped with it, although the outer
                // batch does save later. Only "outer" may be told.
                GameStorage.WhenSaved(() => told.Add("inner"));
                Fail("Inner");
            });
            GameStorage.SetTutorial("After", true);
            GameStorage.WhenSaved(() => told.Add("outer"));
        });
        DataConverter.OnSaved.Unsubscribe(Count);

        Assert.Equal((true, false, 1), (isStored, isInnerStored, saves));
        Assert.Equal(["outer"], told);
        var onDisk = File.ReadAllText(PathOf(game));
        game.Restart(whileClosed: () => File.WriteAllText(PathOf(game), onDisk));
        game.Frame(3);
        Assert.Equal((5, false, true), (Coins, GameStorage.GetTutorial("Inner"), GameStorage.GetTutorial("After")));
    }

    [Fact]
    public void A_frame_run_while_a_batch_is_open_fails_the_test()
    {
        using var game = Driver.InMenu();
        game.ExpectError("still open");
        // The frame runs inside the batch and so ends before it. That is the forbidden order, and
        // it is reported with the error announced above.
        GameStorage.Batch(() => game.Frame());
        Assert.Contains(game.Logged, line => line.Contains("A save batch is still open at the end of a frame"));
    }

    [Fact]
    public void Every_call_made_after_a_save_runs_though_one_before_it_throws()
    {
        using var game = Driver.InMenu();
        game.ExpectError("Refused");
        var board = game.Resolve<Settings>()["LeaderboardId"];
        GameStorage.Batch(() =>
        {
            GameStorage.AddCurrency(Currency.Bellyful, 40);
            // Registered ahead of the score report, so that the exception comes first. If it
            // stopped the calls that follow, the best score would be null and not 40.
            GameStorage.WhenSaved(() => throw new InvalidOperationException("Refused"));
            game.Resolve<SocialManager>().ReportScore();
        });

        Assert.Equal(40, game.Resolve<LocalProfile>().BestScore(board));
        Assert.Contains(game.Logged, line => line.Contains("Refused"));
    }

    [Fact]
    public void The_games_service_hears_of_an_action_once_it_is_saved_and_the_profile_is_written_once_for_it()
    {
        using var game = Driver.InMenu();
        var (social, profile) = (game.Resolve<SocialManager>(), game.Resolve<LocalProfile>());
        var board = game.Resolve<Settings>()["LeaderboardId"];
        var profileFile = Path.Combine(game.DataDirectory, "profile.json");
        // Read for its effect and not for its value: profile.json has to exist before its text can
        // be taken on the next line.
        _ = profile.DeviceId;
        var before = File.ReadAllText(profileFile);
        var storedFirst = false;
        // Runs at the moment of the save, when the profile must not have heard of the achievement
        // yet. The flag starts as false, so the test also fails if no save comes at all.
        void Check() => storedFirst = profile.Percent(Achievements.Tourist.ID) == 0;
        DataConverter.OnSaved.Subscribe(Check);
        GameStorage.Batch(() =>
        {
            GameStorage.AddCurrency(Currency.Bellyful, 40);
            social.UnlockAchievement(Achievements.Tourist.ID);
            social.ReportProgress(Achievements.Food[0].AchievementItem.ID, 0.5, completed: false);
            social.ReportScore();
            // Nothing has reached the profile while the batch is open. After the save the same
            // reads give 100 and 40, and the progress of 0.5 is read back as 50 percent.
            Assert.Equal((0d, null), (profile.Percent(Achievements.Tourist.ID), profile.BestScore(board)));
        });
        DataConverter.OnSaved.Unsubscribe(Check);

        Assert.True(storedFirst);
        Assert.Equal((100d, 50d, 40L), (profile.Percent(Achievements.Tourist.ID), profile.Percent(Achievements.Food[0].AchievementItem.ID), profile.BestScore(board)));

        // A second write would have made the first one's result the last good copy.
        Assert.Equal(before, File.ReadAllText(profileFile + ".bak"));
    }

    [Fact]
    public void A_memory_or_merge_game_cannot_be_left_between_its_win_and_its_payout()
    {
        // The block disposes of the first game before the second starts, because both work on the
        // same static GameStorage.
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
        // The merge game loses focus as well as getting the Escape key, and neither may open the
        // pause window between the win and the payout.
        merge.Runtime.SetFocused(false);
        merge.Press(Key.Escape);
        merge.Run(0.2f);
        Assert.False(merge.IsShown(MergePauseWindow.Data));
        merge.WaitFor(MergeResultWindows.Win);
        Assert.True(MergeLevels.All[3].Complete && GameStorage.GetCurrency(Currency.Bellyful, 0) > 0);
    }

    private static void Fail(string message) => throw new InvalidOperationException(message);

    private static Driver InRewardWindow(WindowData window)
    {
        var game = Driver.InMenu();
        // The opening is not awaited, as it needs frames to finish. WaitFor runs them until the
        // window is shown.
        game.Resolve<WindowController>().OpenSequencePopup(window).Forget();
        game.WaitFor(window);
        return game;
    }

    private static Driver PrizeWaiting()
    {
        // The achievement is unlocked in the save the game starts from, but its prize is not
        // claimed. The list is then scrolled to its entry so that the button can be tapped.
        var game = Driver.InMenu(new DriverOptions { Save = () => GameStorage.UnlockedAchievement(Achievements.Tourist.ID, true) });
        game.OpenReward(AchievementsWindow.Data, "AchievementsEntry");
        game.ScrollTo(game.Find(Achievements.Tourist.ID));
        return game;
    }

    private static Driver AskedForAge()
    {
        // Nothing here opens the question: the game starts from a save with one win, and the
        // window is expected to come up by itself in the menu.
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

    /// <summary>
    /// Read anew from the static storage on each use, so after a restart it gives what the
    /// restarted game has loaded, or 0 if nothing is stored.
    /// </summary>
    private static int Coins => GameStorage.GetCurrency(Currency.Money, 0);

    private static int Score => GameStorage.GetCurrency(Currency.Bellyful, 0);

    // A focus loss in the pause before the result window saves at once, and stores nothing twice.
    private static void WinWhileLosingFocus(Driver game)
    {
        EatUntilEnded(game);
        game.Runtime.SetFocused(false);
        game.WaitFor(ResultWindows.Win);
        // Runs on after the window has opened, so that a late second save is still seen by whoever
        // is counting.
        game.Run(0.5f);
    }

    private static void EatUntilEnded(Driver game)
    {
        // Stops as soon as play has ended and does not wait for the result window, which leaves
        // the caller the time in between to act in.
        while (!game.Levels.HasEnded)
        {
            game.DropOnCat(Fish);
        }
    }

    private static Driver InLastOf(Driver game)
    {
        // Levels are opened by number, counted from 1, while the array counts from 0: level 4 is
        // All[3]. The length is therefore the number of the last level.
        game.OpenMergeLevel(MergeLevels.All.Length);
        return game;
    }

    private static Driver InLastPuzzle()
    {
        var game = PuzzleSteps.InPuzzleShop(diamonds: 100);
        // Leaves out the first puzzle, which is then opened as the only one still to be solved.
        foreach (var puzzle in Puzzles.All[1..])
        {
            (puzzle.Bought, puzzle.Complete) = (true, true);
        }

        game.OpenPuzzle(Puzzles.All[0]);
        return game;
    }

    private static Driver InPuzzle()
    {
        var game = PuzzleSteps.InPuzzleShop(diamonds: 100);
        game.OpenPuzzle(Puzzles.All[0]);
        return game;
    }

    private static string Commit(Driver game)
    {
        // Saves whatever is in memory, so the text returned is the full present state and not just
        // what the last action happened to store.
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
            // Tables whose text is not a JSON object have no keys to compare and are passed over.
            if (json.RootElement.ValueKind == JsonValueKind.Object)
            {
                foreach (var member in json.RootElement.EnumerateObject())
                {
                    // Joining the table and the key keeps equal keys of two tables apart. An Age
                    // of 51 in IntPrefs becomes "IntPrefs/Age" with the text "51".
                    values[$"{table}/{member.Name}"] = member.Value.GetRawText();
                }
            }
        }

        return values;
    }
}
