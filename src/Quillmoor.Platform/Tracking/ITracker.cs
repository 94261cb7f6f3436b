namespace Quillmoor.Platform.Tracking;

/// <summary>The install and event tracker. Any of its calls may throw.</summary>
public interface ITracker
{
    bool IsDebugMode { get; set; }

    string CustomUserId { get; set; }

    void Init(string sdkKey);

    void TrackEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
