namespace Quillmoor.Platform.Device;

/// <summary>
/// Copies the log stream of this run into the data folder, or its warnings onto the terminal while the file cannot be
/// written. Other writers may append to the same file, so its size is read from the file itself.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "quillmoor.log";

    /// <summary>The log of the run before, kept for what it says of how that run ended.</summary>
    public const string PreviousFileName = "quillmoor.previous.log";

    /// <summary>A log this large starts over.</summary>
    public const int MostBytes = 4_000_000;

    private readonly string _path;
    private readonly HashSet<string> _shownOnTerminal = [];
    private bool _hasSaidItFails;

    public LogFile(DataFolder folder)
    {
        _path = Begin(folder);
        Log.Written.Subscribe(Write);
    }

    /// <summary>Starts this run's log, once for an open folder, keeping the last run's log beside it.</summary>
    /// <returns>The path of this run's log.</returns>
    public static string Begin(DataFolder folder)
    {
        var path = folder.PathOf(FileName);
        if (!folder.HasBegunLog)
        {
            folder.HasBegunLog = true;
            try
            {
                File.Move(path, folder.PathOf(PreviousFileName), overwrite: true);
            }
            catch (Exception exception) when (DataFolder.IsFileFailure(exception))
            {
                // There was none, or the folder cannot be written; then the log is not written either.
            }
        }

        return path;
    }

    /// <summary>How an entry reads in the file: its time, type and message, and its trace on the lines below.</summary>
    public static string Line(DateTime time, LogEntry entry) =>
        $"{time:HH:mm:ss} {entry.Type}: {entry.Message}\n{entry.StackTrace}".TrimEnd() + "\n";

    public void Dispose() => Log.Written.Unsubscribe(Write);

    private void Write(LogEntry entry)
    {
        var line = Line(Clock.Now, entry);
        try
        {
            if (new FileInfo(_path) is { Exists: true, Length: > MostBytes })
            {
                File.WriteAllText(_path, Line(Clock.Now, new LogEntry($"The log passed {MostBytes / 1_000_000} MB, so it starts over.", "", LogType.Warning)));
            }

            AppendingFile.Append(_path, line);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            ShowOnTerminal(entry, exception);
        }
    }

    // A terminal is read by a person: the game's warnings and errors alone, each once, in a line without time or trace.
    private void ShowOnTerminal(LogEntry entry, Exception exception)
    {
        if (!_hasSaidItFails)
        {
            _hasSaidItFails = true;
            Console.Error.WriteLine($"The log file {_path} cannot be written ({exception.Message}), so its warnings are shown here.");
        }

        if (entry.Type != LogType.Log && _shownOnTerminal.Add(entry.Message))
        {
            Console.Error.WriteLine(entry.Message.ReplaceLineEndings(" "));
        }
    }
}
