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

            File.AppendAllText(file.FullName, JsonSerializer.Serialize(new { name, parameters }) + "\n");
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            folder.ReportFailedWrite(FileName, exception);
        }
    }
}
