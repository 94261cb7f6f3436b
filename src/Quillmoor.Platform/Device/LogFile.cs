namespace Quillmoor.Platform.Device;

/// <summary>Copies the log stream of this run into the data folder.</summary>
public sealed class LogFile : IDisposable
{
    private const int MostCharacters = 4_000_000;

    private readonly string _path;
    private long _written;

    public LogFile(DataFolder folder)
    {
        _path = folder.PathOf("quillmoor.log");
        Log.Written.Subscribe(Write);
    }

    public void Dispose() => Log.Written.Unsubscribe(Write);

    private void Write(LogEntry entry)
    {
        var line = $"{Clock.Now:HH:mm:ss} {entry.Type}: {entry.Message}\n{entry.StackTrace}".TrimEnd() + "\n";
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
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.Write(line);
        }
    }
}
