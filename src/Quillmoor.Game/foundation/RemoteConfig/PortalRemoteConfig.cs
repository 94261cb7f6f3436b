namespace Quillmoor.Game.Foundation;

/// <summary>The portal build fetches nothing, and has only the cache.</summary>
public sealed class PortalRemoteConfig : IRemoteConfig
{
    public Task Init() => Task.CompletedTask;

    public string? GetFlag(string key) => GameStorage.GetFlag(key);
}
