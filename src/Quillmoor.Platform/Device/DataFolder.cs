namespace Quillmoor.Platform.Device;

/// <summary>The folder that holds everything the game keeps. One game at a time may have it open.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly string _path;
    private readonly FileStream? _lock;
    private readonly HashSet<string> _failingSaves = [];
    private readonly HashSet<string> _saidFailing = [];
    private bool _hasSaidReadOnly;
    private WriteFailure _lastFailure;

    /// <summary>Opens the folder, making it if need be. One that exists but cannot be written is opened all the same.</summary>
    /// <exception cref="StartupException">The folder cannot be made, or another game has it.</exception>
    public DataFolder(string path)
    {
        try
        {
            _path = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (IsFileFailure(exception) || exception is ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be used.");
        }

        _lock = Lock(FileAccess.Write) ?? Lock(FileAccess.Read);
        IsWritable = _lock?.CanWrite == true;
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quillmoor");

    /// <summary>False from a launch on a folder that could not be written until a save succeeds there.</summary>
    internal bool IsWritable { get; private set; }

    /// <summary>Why progress cannot be kept now: null while the last write of every save file succeeded.</summary>
    public WriteFailure? SaveFailure => _failingSaves.Count > 0 ? _lastFailure : null;

    /// <summary>How often in this run saving has begun to fail after it worked, or from the start.</summary>
    public int SaveFailureCount { get; private set; }

    /// <summary>Where the save was set aside at launch when neither it nor its last good copy could be read, if it was.</summary>
    public string? LostSave { get; private set; }

    /// <summary>True once this run's log has been started here.</summary>
    internal bool HasBegunLog { get; set; }

    public string PathOf(string fileName) => Path.Combine(_path, fileName);

    /// <summary>Replaces a file so that a crash at any instant leaves either the old one or the new one.</summary>
    /// <param name="backupName">Where the old file is kept, if anywhere.</param>
    public void WriteAtomically(string fileName, ReadOnlySpan<byte> contents, string? backupName = null)
    {
        var (target, temporary) = (PathOf(fileName), PathOf(fileName + ".tmp"));

        // Made new, so that a link left in its place is removed rather than written through.
        File.Delete(temporary);
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                RandomAccess.Write(file, contents, fileOffset: 0);
                RandomAccess.FlushToDisk(file);
            }

            SetAsideIfFolder(fileName);
            if (backupName is not null && File.Exists(target))
            {
                SetAsideIfFolder(backupName);
                File.Replace(temporary, target, PathOf(backupName));
            }
            else
            {
                File.Move(temporary, target, overwrite: true);
            }
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // A full disk leaves a file begun and never finished.
            DeleteIfFile(temporary);
            throw;
        }

        IsWritable = true;
    }

    /// <summary>Renames a file that cannot be used, so that it is kept untouched and out of the way.</summary>
    /// <remarks>A rename also works for a file that may not be read, for a folder, and on a full disk.</remarks>
    /// <returns>Where it now is, or null when it could not be moved.</returns>
    internal string? SetAside(string fileName)
    {
        var stem = PathOf($"{fileName}.corrupt-{Clock.UtcNow:yyyyMMdd-HHmmss}");
        try
        {
            var free = Enumerable.Range(1, int.MaxValue).Select(n => $"{stem}-{n}").First(path => !Path.Exists(path));
            if (Directory.Exists(PathOf(fileName)))
            {
                Directory.Move(PathOf(fileName), free);
            }
            else
            {
                File.Move(PathOf(fileName), free);
            }

            return free;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"{fileName} could not be set aside: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Logs a file that could not be written, in one line, once until it is written again. In a folder known to be
    /// read-only, that is said once for all files.
    /// </summary>
    internal void ReportFailedWrite(string fileName, Exception exception)
    {
        if (IsWritable)
        {
            if (_saidFailing.Add(fileName))
            {
                Log.Warning($"{fileName} could not be saved ({exception.Message}), and is tried again at each save.");
            }
        }
        else if (!_hasSaidReadOnly)
        {
            _hasSaidReadOnly = true;
            Log.Warning($"The data folder {_path} cannot be written, so progress will not be kept.");
        }
    }

    /// <summary>Notes how the last write of a save file went: it succeeded when there is no exception.</summary>
    internal void ReportSave(string fileName, Exception? exception = null)
    {
        if (exception is not null)
        {
            ReportFailedWrite(fileName, exception);
            SaveFailureCount += _failingSaves.Count == 0 ? 1 : 0;
            _failingSaves.Add(fileName);
            _lastFailure = FailureOf(exception);
        }
        else if (_failingSaves.Remove(fileName) && _saidFailing.Remove(fileName))
        {
            Log.Info($"{fileName} is saved again.");
        }
    }

    /// <summary>Notes that the save could be read neither from its file nor from its last good copy, which was set aside.</summary>
    internal void ReportLostSave(string setAsideAs)
    {
        LostSave ??= setAsideAs;
        Log.Warning($"No copy of the save could be read, so play starts afresh. The damaged save is kept as {setAsideAs}.");
    }

    public void Dispose() => _lock?.Dispose();

    internal static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // No room, or over the user's quota, on Linux and macOS (whose errno is the result), and on Windows.
    private static WriteFailure FailureOf(Exception exception) => exception switch
    {
        UnauthorizedAccessException => WriteFailure.NotAllowed,
        IOException { HResult: 28 or 122 or unchecked((int)0x80070070) or unchecked((int)0x80070027) } => WriteFailure.DiskFull,
        IOException { HResult: 30 } => WriteFailure.NotAllowed,
        _ => WriteFailure.Other,
    };

    private static void DeleteIfFile(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Delete(path);
            }
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"{Path.GetFileName(path)} could not be removed: {exception.Message}");
        }
    }

    // "Would block" on Linux and macOS, and a sharing violation on Windows.
    private static bool IsHeldByAnother(Exception exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);

    // A read-only folder can still be locked through a lock file that a writable one left there.
    private FileStream? Lock(FileAccess access)
    {
        try
        {
            return new FileStream(PathOf("lock"), access == FileAccess.Write ? FileMode.OpenOrCreate : FileMode.Open, access, FileShare.None);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return IsHeldByAnother(exception)
                ? throw new StartupException($"Quillmoor is already running with the data folder {_path}.")
                : null;
        }
    }

    private void SetAsideIfFolder(string fileName)
    {
        if (Directory.Exists(PathOf(fileName)))
        {
            Log.Warning($"{fileName} is a folder, and is set aside.");
            SetAside(fileName);
        }
    }
}
