/*
 * Runs the real game as a process on a virtual X display and judges it from outside, by its log,
 * its saved preferences, its error output and its exit code. Each test first reads the display
 * number from the server, then starts the game on the shared data folder, acts on it with xdotool
 * or signals, and reads the files back. Nothing here can look inside the running game, so
 * WaitForLog and WaitFor poll those files until a deadline. The game is killed in a finally block,
 * and Dispose ends the server and removes the folder.
 */
using System.Runtime.Versioning;
using System.Text.Json;
using System.Text.RegularExpressions;
using Quillmoor.Tests.Game.Foundation;

namespace Quillmoor.Tests.Desktop;

public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case has a folder and a display
    /// server of its own.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("quillmoor-");
    /// <summary>
    /// With -displayfd 1 the server picks a free display number and writes it to its standard
    /// output once it is ready. Reading that line therefore both names the display and waits for
    /// the server.
    /// </summary>
    private readonly System.Diagnostics.Process _server = Processes.Start("", "Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24");
    private System.Diagnostics.Process? _windowManager;

    // A desktop whose GL driver cannot make a context, and which has no sound card.
    private static readonly Dictionary<string, string> Broken = new()
    {
        ["LIBGL_DRIVERS_PATH"] = "/nonexistent", ["GALLIUM_DRIVER"] = "nonexistent", ["SDL_AUDIO_DRIVER"] = "alsa", ["ALSA_CARD"] = "NoSuchCard",
    };

    [Theory]
    [InlineData(false, false, "TERM")]
    [InlineData(true, false, "HUP")]
    [InlineData(true, true, "INT")]
    public void The_real_window_counts_each_instant_click_and_key_once_and_saves_when_told_to_stop(bool hasWindowManager, bool isBroken, string signal)
    {
        var display = ":" + _server.StandardOutput.ReadLine();
        if (hasWindowManager)
        {
            _windowManager = Processes.Start(display, "openbox");
        }

        // This must come before the real game starts, since both use the same data folder and the
        // button positions are taken from a game on that save.
        var (settings, next) = SettingsButtons();
        using var game = Processes.Start(display, isBroken ? Broken : [], "Quillmoor.dll", "--size", "540x960", "--event", "none", "--data-dir", _data.FullName);
        try
        {
            WaitForLog($"Show WindowData with id - {MenuWindow.Data.ID}", meanwhile: () => Thread.Sleep(100));
            Assert.Contains(isBroken ? "Drawing on the processor" : "Drawing with OpenGL", Read("quillmoor.log"));
            var window = Processes.Run(display, "xdotool", "search", "--sync", "--name", "^Quillmoor$").Output;
            // Keys go to the focused window, and in the case without a window manager nothing else
            // would give it the focus.
            Processes.Run(display, "xdotool", "windowfocus", "--sync", window);

            // Repeated, since the fade over a new scene takes the pointer at first.
            WaitForLog($"Show WindowData with id - {SettingsWindow.Data.ID}", () => Click(display, window, settings));
            foreach (var language in new[] { "ru", "fr", "de", "id" })
            {
                // The language before the click is kept so that the wait ends on any change. The
                // assertion then says whether it was the right one: a click counted twice would
                // skip a language, such as ru on the first pass.
                var before = Language();
                Click(display, window, next);
                WaitFor(() => Language() != before, "the language to change");
                Assert.Equal(language, Language());
            }

            // With no delay the key goes down and up at once, which a game that only looks at the
            // key's state now and then would miss.
            WaitForLog($"Hide WindowData with id - {SettingsWindow.Data.ID}", () => Input(display, "key", "--delay", "0", "Escape"));
            // With the file gone, the one read after the exit can only have been written from here
            // on, so it shows that stopping saves.
            File.Delete(Path.Combine(_data.FullName, "preferences.json"));
            Processes.Run("", "sh", "-c", $"kill -{signal} {game.Id}");
            Assert.True(game.WaitForExit(Processes.Patience));
            Assert.Equal(0, game.ExitCode);
            Assert.Contains("Session", Read("preferences.json"));
            Assert.DoesNotMatch(" (Error|Exception): ", Read("quillmoor.log"));
            Assert.Equal("", game.StandardError.ReadToEnd());
        }
        finally
        {
            // This matters when an assertion fails while the game still runs. On a process that
            // has ended, Kill does nothing.
            game.Kill();
        }
    }

    [Theory]
    [InlineData("windowclose", "The game's window was closed from outside, so Quillmoor saved and stopped.")]
    [InlineData("windowkill", "The connection to the display was lost, so Quillmoor saved and stopped.")]
    [InlineData("server", "The connection to the display was lost, so Quillmoor saved and stopped.")]
    public void A_window_destroyed_from_outside_or_a_lost_display_ends_the_game_with_its_save_and_its_reason(string way, string reason)
    {
        var display = ":" + _server.StandardOutput.ReadLine();
        using var game = Processes.Start(display, "Quillmoor.dll", "--size", "540x960", "--event", "none", "--data-dir", _data.FullName);
        try
        {
            var window = Processes.Run(display, "xdotool", "search", "--sync", "--name", "^Quillmoor$").Output;
            WaitForLog("Show WindowData with id - ", meanwhile: () => Thread.Sleep(100));
            // Removed so that the file read at the end must come from the save made while
            // stopping.
            File.Delete(Path.Combine(_data.FullName, "preferences.json"));
            // Ending the server takes the display from under the game, while the two xdotool
            // commands act on the game's window or its connection only.
            if (way == "server")
            {
                Processes.Run("", "sh", "-c", $"kill {_server.Id}");
            }
            else
            {
                Processes.Run(display, "xdotool", way, window);
            }

            // The limit is five seconds rather than the usual minute, because a game without its
            // window has to notice the loss soon.
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(5)), "The game went on without its window.");
            Assert.Equal(1, game.ExitCode);
            Assert.Equal(reason, game.StandardError.ReadToEnd().Trim());
            Assert.Contains("Session", Read("preferences.json"));
            // The log words the ending differently, so only the part before ", so" is compared.
            // "The connection to the display was lost, so Quillmoor saved and stopped." becomes
            // "Warning: The connection to the display was lost, so the game stops."
            Assert.EndsWith($"Warning: {reason[..reason.IndexOf(", so")]}, so the game stops.", Read("quillmoor.log").Trim());
        }
        finally
        {
            game.Kill();
        }
    }

    [Fact]
    public void A_game_killed_with_its_whole_group_leaves_what_its_libraries_said_in_its_log_kept_at_the_next_start()
    {
        var display = ":" + _server.StandardOutput.ReadLine();
        var game = Path.Combine(AppContext.BaseDirectory, "Quillmoor.dll");
        // The list starts with "dotnet" because setsid takes the program to run as its first
        // argument. The second start leaves setsid out and passes the rest from index 1.
        string[] arguments = ["dotnet", game, "--size", "540x960", "--event", "none", "--data-dir", _data.FullName];

        // In a group of its own, as a session's logout or the kernel's killer of last resort would find it.
        using (var killed = Processes.Start(display, Broken, "setsid", arguments))
        {
            WaitForLog("Show WindowData with id - ", meanwhile: () => Thread.Sleep(100));
            // The minus before the id addresses the process group, whose number is that of the
            // process setsid started. KILL cannot be caught, so whatever the log holds was written
            // before this moment.
            Processes.Run("", "sh", "-c", $"kill -KILL -{killed.Id}");
            killed.WaitForExit();
        }

        var log = Read("quillmoor.log");
        // The sound library's own lines must stand before the line for the first window, which
        // proves that they reached the log while the game ran and not at its end.
        Assert.Matches("\nALSA lib .+\n(.+\n)*[0-9:]+ Log: Show WindowData with id - ", log);
        using var next = Processes.Start(display, Broken, "dotnet", arguments[1..]);
        try
        {
            // The next start is expected to move the old log aside under its previous name, so the
            // wait ends once that file has content, and the content must be the same text.
            WaitFor(() => Read(LogFile.PreviousFileName) != "", "the log to be kept");
            Assert.Equal(log, Read(LogFile.PreviousFileName));
        }
        finally
        {
            next.Kill();
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void On_a_data_folder_that_cannot_be_written_the_terminal_shows_only_the_games_own_sentences()
    {
        var display = ":" + _server.StandardOutput.ReadLine();
        // The folder is read-only just for this block, which ends before Dispose has to delete it.
        using (new ReadOnlyFolder(_data.FullName))
        {
            using var game = Processes.Start(display, Broken, "Quillmoor.dll", "--size", "540x960", "--event", "none", "--data-dir", _data.FullName);
            try
            {
                // No log can be written here, so the test waits for the window itself and then for
                // a fixed time, instead of using WaitForLog.
                Processes.Run(display, "xdotool", "search", "--sync", "--name", "^Quillmoor$");

                // A little play, for the windows it opens and the sound device it fails to find.
                Thread.Sleep(3000);
                Processes.Run("", "sh", "-c", $"kill -TERM {game.Id}");
                Assert.True(game.WaitForExit(Processes.Patience));

                var lines = game.StandardError.ReadToEnd().TrimEnd().Split('\n');
                // The broken drawing and sound drivers have complaints of their own, and exactly
                // two lines means that none of them reached the terminal.
                Assert.Equal(2, lines.Length);
                // The path is escaped because its dots would otherwise match any character.
                var log = Regex.Escape(Path.Combine(_data.FullName, "quillmoor.log"));
                Assert.Matches($"^The log file {log} cannot be written \\(.+\\), so its warnings are shown here\\.$", lines[0]);
                Assert.Equal($"The data folder {_data.FullName} cannot be written, so progress will not be kept.", lines[1]);
            }
            finally
            {
                game.Kill();
            }
        }
    }

    [Fact]
    public void A_game_left_running_across_the_calendars_end_keeps_its_streak_and_writes_only_what_it_can_read_back()
    {
        var display = ":" + _server.StandardOutput.ReadLine();
        // This is the last instant a DateTime can hold, so adding any wait to it would overflow.
        var end = DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
        string[] waits = ["DailyReward ClaimTime", "DailyReward DeadTime", "FortuneWheel Time", "BuffBonus DoubleCoin"];
        // The windowless game only prepares the save. It plays nothing, and its disposal ends it
        // before the real game opens the folder.
        using (Driver.Start(new DriverOptions { DataDirectory = _data.FullName, Save = () =>
        {
            // A claim, a spin and a buff of the last day, whose waits all ran into the calendar's end.
            (GameStorage.WinCount, GameStorage.Age) = (1, 18);
            // Set with saved: false, the times are not written out one by one here.
            Array.ForEach(waits, key => DataConverter.SetDateTime(key, end, saved: false));
            new DailyRewardData().DailyRewardCurrentStreak = 3;
        } }, _ => { }))
        {
        }

        // The system clock runs on into the year 10000.
        using var game = Processes.Start(display, new Dictionary<string, string> { ["TZ"] = "UTC" }, "faketime", "-f", "@9999-12-31 23:59:57",
            "dotnet", Path.Combine(AppContext.BaseDirectory, "Quillmoor.dll"), "--size", "540x960", "--event", "none", "--data-dir", _data.FullName);
        try
        {
            WaitForLog($"Show WindowData with id - {MenuWindow.Data.ID}", meanwhile: () => Thread.Sleep(100));
            Thread.Sleep(5000);
            Processes.Run("", "sh", "-c", $"kill -TERM {game.Id}");
            Assert.True(game.WaitForExit(Processes.Patience));
        }
        finally
        {
            game.Kill();
        }

        // The file is JSON whose tables are themselves JSON kept in strings, so each table is
        // parsed a second time.
        var tables = JsonDocument.Parse(Read("preferences.json")).RootElement;
        var times = JsonDocument.Parse(tables.GetProperty("DateTimePrefs").GetString()!).RootElement;
        // GetDateTime throws on a time it cannot read, such as one in the year 10000, and that
        // fails the test.
        Assert.All(times.EnumerateObject(), time => time.Value.GetDateTime());
        Assert.All(waits, key => Assert.Equal(end, times.GetProperty(key).GetDateTime()));
        Assert.Equal(3, JsonDocument.Parse(tables.GetProperty("IntPrefs").GetString()!).RootElement.GetProperty("DailyReward CurrentStreak").GetInt32());
        Assert.DoesNotMatch(" (Error|Exception|Warning): ", Read("quillmoor.log"));
    }

    public void Dispose()
    {
        // The window manager is null in the tests that start none. It goes before the server it is
        // connected to.
        foreach (var process in new[] { _windowManager, _server })
        {
            if (process is not null)
            {
                // A plain kill sends TERM, which lets the server remove its lock file, whereas
                // Process.Kill would not.
                Processes.Run("", "sh", "-c", $"kill {process.Id}");
                process.Dispose();
            }
        }

        _data.Delete(recursive: true);
    }

    private static void Input(string display, params string[] arguments)
    {
        Processes.Run(display, "xdotool", arguments);
        // xdotool returns once the input is sent, so the pause gives the game time to act on it
        // before the caller looks or sends again.
        Thread.Sleep(400);
    }

    /// <summary>
    /// The game counts pixels from the bottom and xdotool from the top, so a height of 900 becomes
    /// 60. The 960 must match the height passed in --size.
    /// </summary>
    private static void Click(string display, string window, Vector2 pixel) =>
        Input(display, "mousemove", "--window", window, $"{pixel.X:0}", $"{960 - pixel.Y:0}", "click", "1");

    // Where the menu's settings button and the settings' next-language arrow are drawn, found by the windowless game on the same save.
    private (Vector2 Settings, Vector2 Next) SettingsButtons()
    {
        using var game = Driver.InMenu(new DriverOptions { DataDirectory = _data.FullName, Now = DateTimeOffset.Now });
        game.DismissPopups();
        var settings = Screen.PixelOf(game.Find("Settings"));
        game.Tap("Settings");
        game.WaitFor(SettingsWindow.Data);
        var next = Screen.PixelOf(game.Find("Next"));
        // Disposed here and not only at the end of the method, so that the game is done with its
        // log before that file is deleted.
        game.Dispose();
        // Without this, WaitForLog could find lines of the windowless game and take them for those
        // of the real one.
        File.Delete(Path.Combine(_data.FullName, "quillmoor.log"));
        return (settings, next);
    }

    /// <summary>
    /// Gives an empty string while there is no preferences file to read. Once there is one, a
    /// missing StringPrefs or CurrentLanguage throws instead.
    /// </summary>
    private string Language() =>
        Read("preferences.json") is { Length: > 0 } json
        && JsonDocument.Parse(json).RootElement.GetProperty("StringPrefs").GetString() is { } strings
            ? JsonDocument.Parse(strings).RootElement.GetProperty("CurrentLanguage").GetString() ?? ""
            : "";

    /// <summary>
    /// A file that is missing or cannot be read at this moment gives an empty string, so the
    /// polling callers simply try again.
    /// </summary>
    private string Read(string fileName)
    {
        var path = Path.Combine(_data.FullName, fileName);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>
    /// The log is checked first, so meanwhile does not run at all if the line is already there. The
    /// whole log is searched, so an earlier occurrence of the line also ends the wait.
    /// </summary>
    private void WaitForLog(string line, Action meanwhile)
    {
        for (var deadline = DateTime.UtcNow + Processes.Patience; !Read("quillmoor.log").Contains(line); meanwhile())
        {
            Assert.True(DateTime.UtcNow < deadline, $"The game never logged '{line}':\n{Read("quillmoor.log")}");
        }
    }

    /// <summary>
    /// Checks every 50 milliseconds and, once the deadline has passed, fails with the log so far.
    /// An exception from the condition ends the wait at once.
    /// </summary>
    private void WaitFor(Func<bool> condition, string what)
    {
        for (var deadline = DateTime.UtcNow + Processes.Patience; !condition(); Thread.Sleep(50))
        {
            Assert.True(DateTime.UtcNow < deadline, $"Waited in vain for {what}:\n{Read("quillmoor.log")}");
        }
    }
}
