namespace Quillmoor.Platform.Device;

/// <summary>Copies the log stream of this run into the data folder, or onto the terminal while the file cannot be written.</summary>
public sealed class LogFile : IDisposable
{
    private const int MostCharacters = 4_000_000;

    private readonly string _path;
    private long _written;
    private bool _hasSaidItFails;

    public LogFile(DataFolder folder)
    {
        _path = folder.PathOf("quillmoor.log");
        Log.Written.Subscribe(Write);
    }

    public void Dispose() => Log.Written.Unsubscribe(Write);

    private void Write(LogEntry entry)
    {
        var heading = $"{Clock.Now:HH:mm:ss} {entry.Type}: {entry.Message}";
        var line = $"{heading}\n{entry.StackTrace}".TrimEnd() + "\n";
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
            // A terminal is read by a person: one line a message, and the traces stay out.
            if (!_hasSaidItFails)
            {
                _hasSaidItFails = true;
                Console.Error.WriteLine($"The log file {_path} cannot be written ({exception.Message}), so the log is shown here.");
            }

            Console.Error.WriteLine(heading.ReplaceLineEndings(" "));
        }
    }
}
