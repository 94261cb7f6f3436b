namespace Quillmoor.Game.Foundation;

/// <summary>Turns a clip key into a loaded clip, and keeps it.</summary>
public sealed class AudioLoaderManager(IEnumerable<AssetElement<AudioClip>> assets) : Component
{
    private readonly AssetLoader<AudioClip> _loader = new();
    private readonly Dictionary<string, AssetElement<AudioClip>> _refClips = [];
    private readonly Dictionary<string, AudioClip?> _cache = [];

    /// <summary>The clip, or null when its file could not be read. A key that is not in the list is an error.</summary>
    public async ValueTask<AudioClip?> Load(string key)
    {
        if (!_cache.ContainsKey(key))
        {
            _cache.TryAdd(key, await _loader.Load(_refClips[key].AssetRef, null));
        }

        return _cache[key];
    }

    public void Release(string key) => _loader.Release(_refClips[key].AssetRef);

    protected override void OnCreated()
    {
        foreach (var element in assets)
        {
            _refClips.Add(element.Name, element);
        }
    }
}
