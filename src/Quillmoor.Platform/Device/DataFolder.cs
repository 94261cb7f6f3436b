namespace Quillmoor.Platform.Device;

/// <summary>The folder that holds everything the game keeps. One game at a time may have it open.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly string _path;
    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder cannot be written, or another game has it.</exception>
    public DataFolder(string path)
    {
        try
        {
            _path = Directory.CreateDirectory(path).FullName;
            _lock = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(IsHeldByAnother(exception)
                ? $"Quillmoor is already running with the data folder {path}."
                : $"The data folder {path} cannot be used.");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quillmoor");

    public string PathOf(string fileName) => Path.Combine(_path, fileName);

    /// <summary>Replaces a file so that a crash at any instant leaves either the old one or the new one.</summary>
    /// <param name="backupName">Where the old file is kept, if anywhere.</param>
    public void WriteAtomically(string fileName, ReadOnlySpan<byte> contents, string? backupName = null)
    {
        var (target, temporary) = (PathOf(fileName), PathOf(fileName + ".tmp"));
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, contents, fileOffset: 0);
            RandomAccess.FlushToDisk(file);
        }

        if (backupName is not null && File.Exists(target))
        {
            File.Replace(temporary, target, PathOf(backupName));
        }
        else
        {
            File.Move(temporary, target, overwrite: true);
        }
    }

    public void Dispose() => _lock.Dispose();

    // "Would block" on Linux and macOS, and a sharing violation on Windows.
    private static bool IsHeldByAnother(Exception exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
