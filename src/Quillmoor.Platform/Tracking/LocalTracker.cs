using System.Text.Json;

namespace Quillmoor.Platform.Tracking;

/// <summary>Writes each event as a line of a file in the data folder. Nothing leaves the machine.</summary>
public sealed class LocalTracker(DataFolder folder) : ITracker
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file this large makes way for a new one, and is kept until that fills up too.</summary>
    public const int MostBytes = 1024 * 1024;

    public bool IsDebugMode { get; set; }

    public string CustomUserId { get; set; } = "";

    /// <summary>A file needs no key. Where it is kept is said only where it can be kept.</summary>
    public void Init(string sdkKey)
    {
        if (folder.IsWritable)
        {
            Log.Info($"Analytics events are kept in {FileName}.");
        }
    }

    public void TrackEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        var file = new FileInfo(folder.PathOf(FileName));
        try
        {
            if (file is { Exists: true, Length: >= MostBytes })
            {
                File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            }

            // A line cut short by a kill is left as it is, and the new one starts on a line of its own.
            var line = JsonSerializer.Serialize(new { name, parameters }) + "\n";
            File.AppendAllText(file.FullName, EndsMidLine(file.FullName) ? "\n" + line : line);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            folder.ReportFailedWrite(FileName, exception);
        }
    }

    private static bool EndsMidLine(string path)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        using var file = File.OpenHandle(path);
        var length = RandomAccess.GetLength(file);
        Span<byte> last = stackalloc byte[1];
        return length > 0 && RandomAccess.Read(file, last, length - 1) == 1 && last[0] != (byte)'\n';
    }
}
