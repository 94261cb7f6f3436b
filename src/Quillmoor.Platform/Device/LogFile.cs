namespace Quillmoor.Platform.Device;

/// <summary>Copies the log stream of this run into the data folder, or its warnings onto the terminal while the file cannot be written.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "quillmoor.log";

    private const int MostCharacters = 4_000_000;

    private readonly string _path;
    private readonly HashSet<string> _shownOnTerminal = [];
    private long _written;
    private bool _hasSaidItFails;

    public LogFile(DataFolder folder)
    {
        _path = folder.PathOf(FileName);
        Log.Written.Subscribe(Write);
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
            if (_written is 0 or > MostCharacters)
            {
                File.WriteAllText(_path, line);
                _written = 0;
            }
            else
            {
                File.AppendAllText(_path, line);
            }

            _written += line.Length;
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
