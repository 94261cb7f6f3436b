using System.CommandLine;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Quillmoor.Desktop;

namespace Quillmoor.Dev.Crashes;

/// <summary>Logs a line, says something on standard error as a library would, logs again, and then ends the way it is told, for the test that reads what is left.</summary>
internal static partial class CrashCommand
{
    public const string Chatter = "libexample: no such card, trying the next one";

    public const string Before = "Before the library spoke.";

    public const string After = "After the library spoke.";

    public static Command Create()
    {
        var way = new Argument<string>("WAY") { Description = "exit, exception, fail-fast, stack-overflow or abort." };
        var directory = new Argument<string>("DIR");
        var command = new Command("crash") { way, directory };
        command.Hidden = true;
        command.SetAction(result => Run(result.GetValue(way)!, result.GetValue(directory)!));
        return command;
    }

    private static void Run(string way, string directory)
    {
        using var folder = new DataFolder(directory);
        LibraryChatter.Capture(folder);
        // The game's own lines, as its log file writes them.
        var log = LogFile.Begin(folder);
        AppendingFile.Append(log, LogFile.Line(DateTime.Now, new LogEntry(Before, "", LogType.Log)));
        using (var standardError = new FileStream(new SafeFileHandle(2, ownsHandle: false), FileAccess.Write, 1))
        {
            standardError.Write(System.Text.Encoding.UTF8.GetBytes(Chatter + "\n"));
        }

        AppendingFile.Append(log, LogFile.Line(DateTime.Now, new LogEntry(After, "", LogType.Log)));

        switch (way)
        {
            case "exception":
                // On a thread of its own, so that nothing catches it but the runtime.
                new Thread(() => throw new InvalidOperationException("Nothing is left to play.")).Start();
                Thread.Sleep(Timeout.Infinite);
                break;
            case "fail-fast":
                Environment.FailFast("Nothing is left to play.");
                break;
            case "stack-overflow":
                Recurse(0);
                break;
            case "abort":
                AssertFail("cards > 0", "libexample.c", 12, "open_card");
                break;
        }
    }

    private static int Recurse(int depth) => depth < 0 ? depth : Recurse(depth + 1) + 1;

    [LibraryImport("libc", EntryPoint = "__assert_fail", StringMarshalling = StringMarshalling.Utf8)]
    private static partial void AssertFail(string assertion, string file, uint line, string function);
}
