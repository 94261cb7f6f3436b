using System.Text.Json;

namespace Quillmoor.Platform.Device;

/// <summary>
/// A file of the data folder that is replaced whole, with the one before kept as its last good copy. Whatever cannot be
/// read, or is not a file at all, is set aside untouched and logged.
/// </summary>
internal sealed class SaveFile(DataFolder folder, string fileName)
{
    private bool _isDamaged;
    private byte[]? _written;
    private string? _firstSetAside;

    public string Name => fileName;

    private string BackupName => fileName + ".bak";

    /// <summary>The file, or else its last good copy, parsed; null when there is neither.</summary>
    /// <param name="parse">Throws a JSON, format or invalid operation exception on damage.</param>
    public T? Read<T>(Func<string, T> parse)
        where T : class =>
        ReadFile(fileName, parse) ?? ReadBackup(parse);

    /// <summary>
    /// The game's save, or else its last good copy, parsed; null when there is neither. When what there was could not be
    /// read at all, the player is to hear where it was set aside.
    /// </summary>
    /// <inheritdoc cref="Read"/>
    public T? ReadSave<T>(Func<string, T> parse)
        where T : class
    {
        var save = Read(parse);
        if (save is null && _firstSetAside is { } path)
        {
            folder.ReportLostSave(path);
        }

        return save;
    }

    /// <inheritdoc cref="Read"/>
    public T? ReadBackup<T>(Func<string, T> parse)
        where T : class =>
        ReadFile(BackupName, parse);

    /// <summary>Sets the file aside as damaged; the next write then keeps the last good copy as it is.</summary>
    public void SetAside()
    {
        if (!_isDamaged)
        {
            _isDamaged = true;
            folder.SetAside(fileName);
        }
    }

    /// <summary>Writes the file, unless it holds these bytes already; a failure is logged, and the next write tries again.</summary>
    public void Write(ReadOnlySpan<byte> contents)
    {
        // A file removed behind the game's back is written again.
        if (!_isDamaged && _written is not null && contents.SequenceEqual(_written) && File.Exists(folder.PathOf(fileName)))
        {
            return;
        }

        try
        {
            folder.WriteAtomically(fileName, contents, _isDamaged ? null : BackupName);
            (_isDamaged, _written) = (false, contents.ToArray());
            folder.ReportSave(fileName);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            folder.ReportSave(fileName, exception);
        }
    }

    private static bool IsDamage(Exception exception) =>
        exception is JsonException or FormatException or InvalidOperationException or NotAFileException;

    private T? ReadFile<T>(string name, Func<string, T> parse)
        where T : class
    {
        var path = folder.PathOf(name);
        try
        {
            // Whatever is not a file, a pipe or a device, has no length, and reading it could wait for ever.
            return !Path.Exists(path) ? null
                : Directory.Exists(path) || new FileInfo(path).Length == 0 ? throw new NotAFileException()
                : parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (IsDamage(exception) || DataFolder.IsFileFailure(exception))
        {
            Log.Warning($"{name} cannot be read: {exception.Message}");
            _isDamaged |= name == fileName;
            var setAsideAs = folder.SetAside(name);
            _firstSetAside ??= setAsideAs;
            return null;
        }
    }

    private sealed class NotAFileException() : Exception("it is empty, or not a file");
}
