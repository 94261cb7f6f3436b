/*
 * Starts the built programs as child processes and checks what a dying process leaves behind. The
 * crash command of Quillmoor.Dev.dll writes into a log in a temporary directory, and
 * Quillmoor.dll, started with --stopped-by and the same directory, then reads that log and tells
 * the terminal why the run ended. The log file is what the two processes share, so the crash has
 * to finish before the telling starts. The second test leaves the crash out and writes the log by
 * hand, to try many death texts among harmless noise.
 */
using Quillmoor.Dev.Crashes;

namespace Quillmoor.Tests.Desktop;

public class StandardErrorTests
{
    // Said by real libraries while all is well, next to texts that look like the death texts.
    private static readonly string[] Chatter =
    [
        "libGL error: MESA-LOADER: failed to open swrast: /nonexistent/swrast_dri.so: cannot open shared object file: No such file or directory (search paths /nonexistent, suffix _dri)",
        "libGL error: failed to load driver: swrast",
        "ALSA lib confmisc.c:855:(parse_card) cannot find card 'NoSuchCard'",
        "ALSA lib conf.c:5180:(_snd_config_evaluate) function snd_func_card_inum returned error: No such device",
        "ALSA lib pcm.c:2666:(snd_pcm_open_noupdate) Unknown PCM default",
        "connect(): connection refused",
        "pa_context_connect() failed: Connection refused",
        "(quillmoor:4242): GLib-GObject-CRITICAL **: 10:00:00.000: g_object_unref: assertion 'G_IS_OBJECT (object)' failed",
        "Fontconfig error: Cannot load default config file: No such file: (null)",
        "MESA: error: ZINK: failed to choose pdev",
        "*** a note from a library ***",
        "10:00:00 Error: Unhandled exception. is how the runtime would put it",
    ];

    [Theory]
    [InlineData("exit", "")]
    [InlineData("exception", "Unhandled exception. System.InvalidOperationException: Nothing is left to play.")]
    [InlineData("fail-fast", "Process terminated.\nNothing is left to play.")]
    [InlineData("stack-overflow", "Stack overflow.")]
    [InlineData("abort", "libexample.c:12: open_card: Assertion `cards > 0' failed.")]
    public void What_a_dying_process_says_is_in_its_log_in_turn_and_told_on_the_terminal_afterwards(string way, string last)
    {
        var directory = Directory.CreateTempSubdirectory("quillmoor-").FullName;
        // Leaves a log from an earlier run, which the crash run has to move to the previous file's
        // name instead of appending to it or losing it.
        File.WriteAllText(Path.Combine(directory, LogFile.FileName), "the run before\n");

        var (exitCode, _, terminal) = Processes.Run("", "Quillmoor.Dev.dll", "crash", way, directory);
        var (_, _, told) = Processes.Run("", "Quillmoor.dll", "--stopped-by", "ABRT", "--data-dir", directory);

        var log = File.ReadAllText(Path.Combine(directory, LogFile.FileName));
        Assert.Equal("the run before\n", File.ReadAllText(Path.Combine(directory, LogFile.PreviousFileName)));
        Directory.Delete(directory, recursive: true);
        // What the dying process wrote to its standard error went into the log, so nothing of it
        // may show on the terminal.
        Assert.Equal("", terminal);
        // A plain exit has no last words, so only three texts are looked for then; the other ways
        // add the runtime's or library's own message as a fourth.
        string[] said = [CrashCommand.Before, $"\n{CrashCommand.Chatter}\n", CrashCommand.After, .. last == "" ? Array.Empty<string>() : [last]];
        var inTurn = said.Select(text => log.IndexOf(text, StringComparison.Ordinal)).ToList();
        // Has to come before the order check: a missing text gives -1, and a -1 in first place
        // would still count as sorted.
        Assert.DoesNotContain(-1, inTurn);
        // Positions 0, 40, 90 equal their sorted copy; 40, 0, 90 do not, which would mean that
        // buffered and direct writes had changed places.
        Assert.Equal(inTurn.Order(), inTurn);
        if (last == "")
        {
            Assert.Equal(0, exitCode);
        }
        else
        {
            // 134 is 128 plus 6, the number of SIGABRT, as a shell reports a process ended by that
            // signal.
            Assert.Equal(134, exitCode);
            // A death text of two lines in the log is told as one: "Process terminated.\nNothing
            // is left to play." becomes "Process terminated. Nothing is left to play.", which
            // leaves the second line free for the signal.
            Assert.Contains(last.ReplaceLineEndings(" "), told.Split('\n')[0]);
            Assert.StartsWith("Quillmoor stopped on this (SIGABRT).", told.Split('\n')[1]);
        }
    }

    [Theory]
    [InlineData("Unhandled exception. System.InvalidOperationException: Nothing is left to play.")]
    [InlineData("Process terminated. Nothing is left to play.")]
    [InlineData("Stack overflow.")]
    [InlineData("Fatal error. Internal CLR error. (0x80131506)")]
    [InlineData("Quillmoor: libexample.c:12: open_card: Assertion `cards > 0' failed.")]
    [InlineData("malloc(): corrupted top size")]
    [InlineData("free(): invalid pointer")]
    [InlineData("double free or corruption (out)")]
    [InlineData("*** stack smashing detected ***: terminated")]
    [InlineData("Fatal glibc error: pthread_mutex_lock.c:94 (___pthread_mutex_lock): assertion failed: mutex->__data.__owner == 0")]
    [InlineData("terminate called after throwing an instance of 'std::runtime_error'")]
    public void Of_all_that_the_log_holds_the_terminal_is_told_the_line_that_says_why_the_game_died(string death)
    {
        var directory = Directory.CreateTempSubdirectory("quillmoor-").FullName;
        // The same chatter stands before and after the death, so picking simply the first or the
        // last line of the log would fail.
        File.WriteAllLines(Path.Combine(directory, LogFile.FileName), [.. Chatter, death, "   at Quillmoor.Desktop.Program.Main(System.String[])", .. Chatter]);

        var (_, _, told) = Processes.Run("", "Quillmoor.dll", "--stopped-by", "ABRT", "--data-dir", directory);

        // Now the log holds chatter alone, and none of it may be taken for a cause, not even the
        // entry with "Unhandled exception." in mid-line.
        File.WriteAllLines(Path.Combine(directory, LogFile.FileName), Chatter);
        var (_, _, toldOfNone) = Processes.Run("", "Quillmoor.dll", "--stopped-by", "KILL", "--data-dir", directory);
        Directory.Delete(directory, recursive: true);
        Assert.Equal(death, told.Split('\n')[0]);
        // The whole output is compared, so with no cause found the terminal gets just the signal
        // and the log's path.
        Assert.Equal($"Quillmoor stopped on signal SIGKILL. Its log: {Path.Combine(directory, LogFile.FileName)}", toldOfNone);
    }
}
