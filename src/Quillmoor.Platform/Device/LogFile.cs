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

    /// <summary>A log this large is cut back to its first lines, which tell most of how a run began.</summary>
    public const int MostBytes = 4_000_000;

    private const int KeptBytes = 1_000_000;

    // A library may fill the file while the game itself says nothing.
    private static readonly TimeSpan SizeCheck = TimeSpan.FromSeconds(5);

    private readonly string _path;
    private readonly HashSet<string> _shownOnTerminal = [];
    private readonly Lock _shortening = new();
    private readonly Timer _sizeCheck;
    private bool _hasSaidItFails;

    public LogFile(DataFolder folder)
    {
        _path = Begin(folder);
        Log.Written.Subscribe(Write);
        _sizeCheck = new Timer(_ => KeepWithinBounds(), null, SizeCheck, SizeCheck);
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

    public void Dispose()
    {
        _sizeCheck.Dispose();
        Log.Written.Unsubscribe(Write);
    }

    private void Write(LogEntry entry)
    {
        var line = Line(Clock.Now, entry);
        try
        {
            KeepWithinBounds();
            AppendingFile.Append(_path, line);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            ShowOnTerminal(entry, exception);
        }
    }

    /// <summary>Cuts a log that has grown too large back to its first lines, and says so where the rest went.</summary>
    private void KeepWithinBounds()
    {
        lock (_shortening)
        {
            try
            {
                if (new FileInfo(_path) is not { Exists: true, Length: > MostBytes })
                {
                    return;
                }

                using (var file = new FileStream(_path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete))
                {
                    var head = new byte[KeptBytes];
                    var read = file.ReadAtLeast(head, KeptBytes, throwOnEndOfStream: false);
                    file.SetLength(Array.LastIndexOf(head, (byte)'\n', read - 1) + 1);
                }

                var note = $"The log passed {MostBytes / 1_000_000} MB, so what came after its first lines was dropped.";
                AppendingFile.Append(_path, Line(DateTime.Now, new LogEntry(note, "", LogType.Warning)));
            }
            catch (Exception exception) when (DataFolder.IsFileFailure(exception))
            {
                // Then the next line's write says that the file cannot be written.
            }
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
