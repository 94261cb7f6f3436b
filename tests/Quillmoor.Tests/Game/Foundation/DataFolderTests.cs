/*
 * Puts the data folder into bad states and checks that the game goes on and keeps what it can. The
 * table lists, for each save file, the store that uses it, a way to keep something in it and a
 * check that it was kept; the first two theories look it up by file name. They start a game, keep
 * something, do the harm and restart, with Settle running three frames before anything is judged.
 * The other tests cover a folder that cannot be written and a log that has grown too large.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Quillmoor.Platform.Notifications;
using Quillmoor.Platform.Tracking;

namespace Quillmoor.Tests.Game.Foundation;

public class DataFolderTests
{
    /// <summary>
    /// These two stand for a kind of damage and not for the text of a file. Damage compares against
    /// them, and the folder's name also serves as the content of the file put inside it.
    /// </summary>
    private const string Folder = "a folder";
    private const string Pipe = "a pipe";

    // Each save file, with something kept in it and how to tell that it was kept. Every keeping changes the file, since a
    // save that would write the same bytes is not made.
    private static readonly Dictionary<string, (Store Store, Action<Driver> Keep, Func<Driver, bool> IsKept)> Files = new()
    {
        ["preferences.json"] = (Store.PlayMarket, _ => (GameStorage.Age, GameStorage.Session) = (41, GameStorage.Session + 1),
            _ => GameStorage.Age == 41),
        ["portal-save.json"] = (Store.YandexGames, _ => GameStorage.Batch(() =>
        {
            GameStorage.SetCurrency(Currency.Money, 77);
            GameStorage.Session++;
        }), _ => GameStorage.GetCurrency(Currency.Money, 0) == 77),
        ["profile.json"] = (Store.PlayMarket, KeepRating, game => game.Resolve<LocalProfile>().Rating == 4),
        ["reminders.json"] = (Store.PlayMarket, Remind, game => Reminders(game).Pending.Any(reminder => reminder.Title == "Nap")),
    };

    [Theory]
    [InlineData("preferences.json", "{")]
    [InlineData("preferences.json", Folder)]
    [InlineData("preferences.json", Pipe)]
    [InlineData("portal-save.json", "[]")]
    [InlineData("portal-save.json", Folder)]
    [InlineData("profile.json", """{"Rating":"five"}""")]
    [InlineData("profile.json", "null")]
    [InlineData("profile.json", Folder)]
    [InlineData("reminders.json", """{"LastId":1,"Reminders":{"x":null}}""")]
    [InlineData("reminders.json", Folder)]
    public void Damage_or_a_folder_in_place_of_a_save_is_set_aside_the_last_good_copy_is_used_and_saving_goes_on(
        string fileName, string damage)
    {
        var (store, keep, isKept) = Files[fileName];
        using var game = Started(store);
        // Kept twice on purpose. The second save turns the first into the last good copy, so that
        // copy already holds the value when the newest file is damaged. After a single save it
        // would be older than the value.
        keep(game);
        keep(game);

        game.Restart(whileClosed: () => Damage(Path.Combine(game.DataDirectory, fileName), damage));
        Settle(game);

        Assert.True(isKept(game));
        // Exactly one entry may be set aside, so a second attempt that moved something again would
        // fail here.
        var setAside = Assert.Single(Directory.GetFileSystemEntries(game.DataDirectory, fileName + ".corrupt-*"));
        if (damage != Pipe)
        {
            Assert.Equal(damage, File.ReadAllText(damage == Folder ? Path.Combine(setAside, "inside") : setAside));
        }

        Assert.Contains(game.Logged, line => line.StartsWith(fileName + " cannot be read"));

        // The recovered game must be able to save again. This second restart does no damage, so it
        // reads what was written after the recovery.
        keep(game);
        game.Restart();
        Settle(game);
        Assert.True(isKept(game));
        Assert.True(File.Exists(Path.Combine(game.DataDirectory, fileName)));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("portal-save.json")]
    [InlineData("profile.json")]
    [InlineData("reminders.json")]
    public void A_link_in_place_of_a_temporary_file_is_replaced_and_never_written_through(string fileName)
    {
        var (store, keep, isKept) = Files[fileName];
        using var game = Started(store);
        var victim = Path.Combine(game.DataDirectory, "victim");
        File.WriteAllText(victim, "mine");
        // The link lies where the save puts its temporary file. A save that opened it and wrote
        // would fill the victim with JSON, so the victim must still read "mine" afterwards.
        File.CreateSymbolicLink(Path.Combine(game.DataDirectory, fileName + ".tmp"), victim);

        keep(game);
        game.Restart();
        Settle(game);

        Assert.True(isKept(game));
        Assert.Equal("mine", File.ReadAllText(victim));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void On_a_read_only_folder_play_goes_on_the_terminal_says_each_warning_once_and_each_save_tries_again()
    {
        var directory = Directory.CreateTempSubdirectory("quillmoor-").FullName;
        // The first run leaves an age of 41 behind and is closed before the folder becomes
        // read-only, so the second run has something to load.
        using (Driver.Start(new DriverOptions { DataDirectory = directory }, Settle))
        {
            GameStorage.Age = 41;
        }

        var terminal = new StringWriter();
        var console = Console.Error;
        Console.SetError(terminal);
        try
        {
            // Declared before the game and so disposed after it, which keeps the folder in this
            // object's care until the game has closed.
            using var readOnly = new ReadOnlyFolder(directory);
            using var game = Driver.Start(new DriverOptions { DataDirectory = directory }, Settle);
            Assert.Equal(41, GameStorage.Age);
            GameStorage.Age = 50;
            game.ExpectError("with a trace");
            Log.Error("An error with a trace");
            // Logged twice, because the terminal must show it once.
            Log.Error("An error with a trace");
            game.Runtime.SetFocused(false);
            Settle(game);

            // Neither the diary of the game's doings nor a claim that its events are kept.
            Assert.Single(game.Logged, line => line.Contains("progress will not be kept"));
            Assert.Contains(game.Logged, line => line.StartsWith("Show WindowData"));
            Assert.DoesNotContain(game.Logged, line => line.Contains(LocalTracker.FileName));
            var lines = terminal.ToString().TrimEnd().Split('\n');
            // One line each for the log file, the data folder and the error. The failed saves and
            // the repeated error add nothing, or there would be more than three.
            Assert.Equal(3, lines.Length);
            Assert.Matches($"^The log file {Regex.Escape(directory)}/quillmoor.log cannot be written \\(.+\\), so its warnings are shown here.$", lines[0]);
            Assert.Equal($"The data folder {directory} cannot be written, so progress will not be kept.", lines[1]);
            Assert.Equal("An error with a trace", lines[2]);

            readOnly.MakeWritable();
            // Setting the value is enough: no save is asked for, yet the file must hold 51 at
            // once. An earlier failure must not stop later attempts.
            GameStorage.Age = 51;
            Assert.Contains("\"Age\":51", FlatJson.Parse(File.ReadAllText(Path.Combine(directory, "preferences.json")))["IntPrefs"]);
        }
        finally
        {
            Console.SetError(console);
        }

        Directory.Delete(directory, recursive: true);
    }

    [Fact]
    public void A_log_grown_too_large_by_another_writer_keeps_its_first_lines_and_goes_on()
    {
        using var game = Driver.Start(new DriverOptions(), Settle);
        var path = Path.Combine(game.DataDirectory, LogFile.FileName);
        var first = File.ReadAllLines(path)[0];
        // A line has 29 characters with its line break, so a twentieth of the limit in lines comes
        // to about 1.45 times the limit, well past it.
        File.AppendAllText(path, string.Concat(Enumerable.Repeat("a library that will not stop\n", LogFile.MostBytes / 20)));

        Log.Info("Said after the flood");

        var log = File.ReadAllText(path);
        Assert.InRange(log.Length, 900_000, 1_100_000);
        Assert.StartsWith(first + "\n", log);
        // The end of the log must hold the last line of the flood, then the warning, then the new
        // message, so the cut takes lines from the middle.
        Assert.Matches("\na library that will not stop\n[0-9:]+ Warning: The log passed 4 MB, .+\n[0-9:]+ Log: Said after the flood\n$", log);
    }

    private static Driver Started(Store store) =>
        Driver.Start(new DriverOptions { Launch = new LaunchOptions { Store = store } }, Settle);

    private static void Settle(Driver game) => game.Frame(3);

    private static void Damage(string path, string damage)
    {
        // The place has to be empty first, as neither a folder nor a pipe can be made where a file
        // lies.
        File.Delete(path);
        if (damage == Folder)
        {
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), damage);
        }
        else if (damage == Pipe)
        {
            // Reading a pipe that nobody writes to waits for ever.
            using var mkfifo = Process.Start("mkfifo", [path]);
            mkfifo.WaitForExit();
        }
        else
        {
            File.WriteAllText(path, damage);
        }
    }

    private static LocalNotificationCenter Reminders(Driver game) => (LocalNotificationCenter)game.Resolve<INotificationCenter>();

    private static void KeepRating(Driver game)
    {
        var profile = game.Resolve<LocalProfile>();
        profile.Together(() =>
        {
            // The rating is 4 on every call, so it changes the file only once. The rising score
            // makes the second call a change too: from none to 1, then to 2.
            profile.Rating = 4;
            profile.RaiseScore("Visits", (profile.BestScore("Visits") ?? 0) + 1);
        });
    }

    private static void Remind(Driver game)
    {
        Reminders(game).RegisterChannel(new NotificationChannel("Naps", "Naps", "", 3));
        // Due a day ahead, so that it is still pending when the restarted game is asked for it.
        Reminders(game).Send(new Reminder("Nap", "", "small", "large", true, Clock.UtcNow.AddDays(1)), "Naps");
    }
}
