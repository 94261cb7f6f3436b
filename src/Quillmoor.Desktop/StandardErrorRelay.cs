using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Quillmoor.Desktop;

/// <summary>
/// A small process that reads the game's standard error, and so outlives the game however it ends: what says why a
/// process dies goes to the terminal at once, and every line goes to the log once the game is gone.
/// </summary>
internal static partial class StandardErrorRelay
{
    public const string Verb = "--relay-standard-error";

    // Lines beyond this are dropped from the oldest, so that a library that chatters for hours costs no more.
    private const int MostCharacters = 1_000_000;

    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(200);

    /// <summary>Starts the relay for a log file, with its input to be the game's standard error; null where it cannot start.</summary>
    public static Process? Start(string logPath)
    {
        var (host, assembly) = (Environment.ProcessPath ?? "", typeof(StandardErrorRelay).Assembly.Location);
        string[] command = Path.GetFileNameWithoutExtension(host) switch
        {
            "dotnet" => [host, assembly, Verb, logPath],
            var name when name == Path.GetFileNameWithoutExtension(assembly) => [host, Verb, logPath],
            _ => [],
        };
        try
        {
            return command is [var program, .. var arguments]
                ? Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardInput = true })
                : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>The relay itself: runs until the game is gone.</summary>
    public static int Run(string logPath)
    {
        // The terminal's Ctrl+C and a stop sent to the whole group are the game's to answer; this ends when the game does.
        var signals = new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT }
            .Select(signal => PosixSignalRegistration.Create(signal, context => context.Cancel = true)).ToList();
        var game = GetParentId();
        var lines = new BlockingCollection<string?>();
        new Thread(() =>
        {
            using var input = new StreamReader(Console.OpenStandardInput(), new UTF8Encoding(false));
            while (input.ReadLine() is { } line)
            {
                lines.Add(line);
            }

            lines.Add(null);
        })
        { IsBackground = true }.Start();

        var relay = new Relay();

        // A program the game started, such as a browser, may hold standard error open long after the game has gone.
        for (var gameIsGone = false; ;)
        {
            if (lines.TryTake(out var line, Poll))
            {
                if (line is null)
                {
                    break;
                }

                relay.Add(line);
            }
            else if (gameIsGone)
            {
                break;
            }
            else
            {
                gameIsGone = GetParentId() != game;
            }
        }

        relay.WriteTo(logPath);
        signals.ForEach(signal => signal.Dispose());
        return 0;
    }

    [LibraryImport("libc", EntryPoint = "getppid")]
    private static partial int GetParentId();

    [GeneratedRegex(@"^(Unhandled exception\.|Process terminated\.|Stack overflow\.|Fatal error\.|Fatal glibc error|terminate called|\*\*\* |[a-z_]+\(\): |double free|corrupted )|Assertion [`'].*failed")]
    private static partial Regex Fatal();

    /// <summary>Holds the lines for the log, and shows on the terminal everything from the first line that tells of a death.</summary>
    private sealed class Relay
    {
        private readonly Queue<string> _held = [];
        private readonly StringBuilder _trace = new();
        private int _characters;
        private int _dropped;
        private (DateTime Time, string Message)? _fatal;

        public void Add(string line)
        {
            if (_fatal is not null)
            {
                Console.Error.WriteLine(line);
                _trace.AppendLine(line);
            }
            else if (Fatal().IsMatch(line))
            {
                Console.Error.WriteLine(line);
                _fatal = (DateTime.Now, line);
            }
            else if (!string.IsNullOrWhiteSpace(line))
            {
                Hold(LogFile.Line(DateTime.Now, new LogEntry(line.TrimEnd(), "", LogType.Log)));
            }
        }

        public void WriteTo(string logPath)
        {
            var text = new StringBuilder();
            if (_dropped > 0)
            {
                text.Append(LogFile.Line(DateTime.Now, new LogEntry($"{_dropped} earlier lines of standard error were dropped.", "", LogType.Warning)));
            }

            text.AppendJoin("", _held);
            if (_fatal is { } fatal)
            {
                text.Append(LogFile.Line(fatal.Time, new LogEntry(fatal.Message, _trace.ToString(), LogType.Error)));
            }

            try
            {
                if (text.Length > 0)
                {
                    File.AppendAllText(logPath, text.ToString());
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The game has said that its log cannot be written, and what was fatal is on the terminal.
            }
        }

        private void Hold(string line)
        {
            _held.Enqueue(line);
            for (_characters += line.Length; _characters > MostCharacters; _dropped++)
            {
                _characters -= _held.Dequeue().Length;
            }
        }
    }
}
