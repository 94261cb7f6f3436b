namespace Quillmoor.Game.Foundation;

/// <summary>A source of remote flags.</summary>
public interface IRemoteConfig
{
    /// <summary>Fetches what the source needs. It completes whether or not that works.</summary>
    Task Init();

    string? GetFlag(string key);
}
