/*
 * Checks that GameStorage.Batch saves the writes made inside it as one, and that events, toasts,
 * analytics and windows caused inside it wait for that save. Tests count saves through
 * DataConverter.OnSaved, or make a batch throw and then look for effects that must not have
 * happened. These events are static and outlive a game, so handlers are unsubscribed again. Two
 * tests need helpers: Writer makes a write from inside a frame, and Compile builds a line of code
 * to see whether the compiler accepts it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmoor.Tests.Game.Foundation;

/// <summary>What the game writes reaches the disk by one road, the batch, and what a batch tells waits for its save.</summary>
public sealed class SaveRoadTests
{
    [Fact]
    public void A_saving_write_that_the_game_makes_outside_a_batch_fails_the_test()
    {
        using var game = Driver.InMenu();
        // The write has to come from a component's Update while a frame runs, as the game's own
        // writes do; the driver then reports it by throwing from Frame.
        var writer = new Writer();
        SceneManager.Persistent.Add(new Node("Writer").With(writer));
        game.Frame();

        writer.Write = () => GameStorage.SetTutorial("Stray", true);
        var failure = Assert.Throws<DriverException>(() => game.Frame());
        Assert.Contains("outside a batch: Tutorial Stray is shown", failure.Message);

        writer.Write = () => GameStorage.Batch(() => GameStorage.SetTutorial("Kept", true));
        game.Frame();
        Assert.True(GameStorage.GetTutorial("Kept"));
    }

    [Fact]
    public void A_value_that_does_not_change_is_not_written_and_asks_for_no_save()
    {
        using var game = Driver.InMenu();
        var saves = 0;
        void Count() => saves++;
        DataConverter.OnSaved.Subscribe(Count);
        try
        {
            // Each write runs twice. The first run may or may not change something, so its saves
            // are discarded by the reset; the second finds its own value in place and must not
            // save.
            foreach (var write in new Action[]
            {
                () => GameStorage.FirstGame = false,
                () => GameStorage.SetTutorial("Twice", true),
                () => GameStorage.Language = GameStorage.Language,
                () => game.Levels.World = game.Levels.World,
                () => DataConverter.SetDateTime("Moment", new DateTime(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc), saved: true),
            })
            {
                GameStorage.Batch(write);
                saves = 0;
                GameStorage.Batch(write);
                Assert.Equal(0, saves);
            }

            // The same instant of another kind is another value.
            GameStorage.Batch(() => DataConverter.SetDateTime("Moment", new DateTime(2026, 3, 1), saved: true));
            // A DateTime built without a kind is Unspecified and has the same ticks as the UTC
            // one, so plain DateTime equality would see no change. The one save shows that the
            // kind is compared too.
            Assert.Equal(1, saves);
        }
        finally
        {
            DataConverter.OnSaved.Unsubscribe(Count);
        }
    }

    [Fact]
    public void Reading_a_wait_never_writes_and_the_bound_it_finds_is_stored_by_the_next_batch()
    {
        using var game = Driver.InMenu();
        var path = Path.Combine(game.DataDirectory, "preferences.json");
        var wheel = new FortuneWheelData();

        // Set by a clock that ran a month ahead, the wait reads as one span from when it is first seen so.
        GameStorage.Batch(() => wheel.FortuneWheelTime = Clock.UtcNow.AddDays(30));
        // Taken after the batch and before the first reading, so that a write caused by reading
        // would show as a difference.
        var before = File.ReadAllText(path);
        var saves = 0;
        void Count() => saves++;
        DataConverter.OnSaved.Subscribe(Count);
        var bound = wheel.FortuneWheelTime;
        game.Run(2);
        DataConverter.OnSaved.Unsubscribe(Count);

        // The game ran for two seconds after the reading, so these are taken off the clock to get
        // back to the moment when the wait was first seen. The bound is that moment plus the
        // wheel's hours, not the 30 days stored.
        Assert.Equal(Clock.UtcNow.AddSeconds(-2).AddHours(FortuneWheelData.Hours), bound, TimeSpan.FromSeconds(0.1));
        // The second reading gives the same bound although two seconds have passed: it is fixed at
        // the first reading and does not slide along with the clock.
        Assert.Equal((0, before, bound), (saves, File.ReadAllText(path), wheel.FortuneWheelTime));

        // The write itself has nothing to do with the wheel; it only gives the pending bound a
        // save to travel with.
        GameStorage.Batch(() => GameStorage.SetTutorial("Later", true));
        var stored = File.ReadAllText(path);
        Assert.Contains("FortuneWheel Time Bounded since", stored);
        // Puts back the text from right after the batch, so that anything saved while closing
        // cannot help: the bound must come from what that batch stored.
        game.Restart(whileClosed: () => File.WriteAllText(path, stored));
        game.Frame();
        Assert.Equal(bound, wheel.FortuneWheelTime);
    }

    [Fact]
    public void An_asynchronous_batch_does_not_build()
    {
        // CS0619 is the error for using a member marked obsolete as an error. An async batch would
        // return at its first await, leaving the second increment to run after the batch had
        // ended.
        Assert.Contains("error CS0619", Compile("GameStorage.Batch(async () => { GameStorage.Session++; await Task.Yield(); GameStorage.Session++; });"));
        Assert.Contains("error CS0619", Compile("GameStorage.Batch(() => Task.Delay(1));"));
        // Shows that the snippet builds when the action is synchronous, so the errors above do not
        // come from the setup.
        Assert.DoesNotContain("error", Compile("GameStorage.Batch(() => GameStorage.Session++);"));
    }

    [Fact]
    public void What_a_batch_tells_is_told_once_it_is_saved_and_not_at_all_when_it_is_undone()
    {
        using var game = Driver.InMenu();
        // The batch logs the exception instead of passing it on to its caller, so the test
        // announces the error beforehand.
        game.ExpectError("Undone");
        var (levels, awarder, analytics) = (game.Levels, game.Resolve<AchievementAwarder>(), game.Resolve<AnalyticManager>());
        var selected = levels.SelectLevelData;
        var heard = new List<string>();
        var isSaved = false;
        void Saved() => isSaved = true;
        void Added(Currency currency) => heard.Add($"{currency} added{(isSaved ? " after the save" : "")}");
        DataConverter.OnSaved.Subscribe(Saved);
        GameStorage.OnCurrencyAdded.Subscribe(Added);
        void Act(bool fails) => GameStorage.Batch(() =>
        {
            GameStorage.AddCurrency(Currency.Money, 50);
            awarder.Award(Achievements.Tourist);
            analytics.SetCustomEvent("Told");
            levels.SelectLevelData = Campaign.All[3];
            // Even inside the batch the selection still reads as the old level; the new one takes
            // effect only after the save.
            Assert.Equal(selected, levels.SelectLevelData);
            if (fails)
            {
                throw new InvalidOperationException("Undone");
            }
        });

        try
        {
            Act(fails: true);
            game.Run(1);
            Assert.Empty(heard);
            Assert.False(game.IsShown("Toast"));
            Assert.DoesNotContain("Told", game.AnalyticsNames());
            Assert.DoesNotContain("AchievementEvent", game.AnalyticsNames());
            Assert.Equal((selected, false), (levels.SelectLevelData, Achievements.Tourist.IsCompleted));

            Act(fails: false);
            // The suffix shows that OnSaved came before OnCurrencyAdded, and the single entry
            // shows that the addition from the undone batch is not told late.
            Assert.Equal(["Money added after the save"], heard);
            Assert.Equal(Campaign.All[3], levels.SelectLevelData);
            game.Run(1);
            Assert.True(game.IsShown("Toast"));
            Assert.Contains("Told", game.AnalyticsNames());
            Assert.Contains("AchievementEvent", game.AnalyticsNames());
        }
        finally
        {
            DataConverter.OnSaved.Unsubscribe(Saved);
            GameStorage.OnCurrencyAdded.Unsubscribe(Added);
        }
    }

    [Fact]
    public void A_result_whose_batch_fails_opens_no_window_and_stores_nothing()
    {
        using var game = Driver.InLevel();
        game.ExpectError("Refused");
        // Makes batches fail at their end, when their work is done but not yet saved. It is set
        // once the level is running, so that starting the game is not affected.
        SaveBatch.AtEnd = () => throw new InvalidOperationException("Refused");
        while (!game.Levels.HasEnded)
        {
            game.DropOnCat(GameItemType.Fish);
        }

        game.Run(4);
        Assert.False(game.IsShown(ResultWindows.Win));
        // Neither the win nor the unlocking of the next level is left, since both were undone with
        // the batch.
        Assert.Equal((0, false), (GameStorage.WinCount, Campaign.All[1].Available));
        Assert.Contains(game.Logged, line => line.Contains("Refused"));
    }

    // Builds a line of game code against the game, with the compiler of the SDK that runs the tests.
    private static string Compile(string line)
    {
        var folder = Directory.CreateTempSubdirectory("quillmoor-build-").FullName;
        try
        {
            var source = Path.Combine(folder, "Snippet.cs");
            File.WriteAllText(source, $"using System.Threading.Tasks;\nusing Quillmoor.Game.Foundation;\nstatic class Snippet {{ static void Run() {{ {line} }} }}");
            var runtime = RuntimeEnvironment.GetRuntimeDirectory();
            // The runtime lies in shared/Microsoft.NETCore.App/<version> under the dotnet root, so
            // three steps up lead to that root, which also holds the sdk folder.
            var dotnet = Path.GetFullPath(Path.Combine(runtime, "..", "..", ".."));
            // Where several SDKs are installed, the path that sorts last as text is taken.
            var compiler = Directory.GetFiles(Path.Combine(dotnet, "sdk"), "csc.dll", SearchOption.AllDirectories).OrderDescending().First();
            var references = Directory.GetFiles(runtime, "*.dll").Concat(Directory.GetFiles(AppContext.BaseDirectory, "Quillmoor.*.dll"))
                .Select(path => $"-r:{path}");
            // With -nostdlib the compiler adds no core library of its own, so the snippet sees
            // just the references listed here: the running runtime's assemblies and the game's.
            var start = new ProcessStartInfo(Path.Combine(dotnet, "dotnet"))
            {
                ArgumentList = { compiler, "-nologo", "-t:library", "-nostdlib", $"-out:{Path.Combine(folder, "Snippet.dll")}" },
                RedirectStandardOutput = true,
            };
            foreach (var reference in references)
            {
                start.ArgumentList.Add(reference);
            }

            start.ArgumentList.Add(source);
            using var process = Process.Start(start)!;
            // The output is read to its end before waiting for the exit: a compiler blocked on a
            // full pipe would never exit.
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return output;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private sealed class Writer : Component
    {
        /// <summary>
        /// Null until a test sets it, so the component can join the scene without writing, and the
        /// write can be swapped between frames.
        /// </summary>
        public Action? Write { get; set; }

        protected override void Update() => Write?.Invoke();
    }
}
