namespace Quillmoor.Engine.Assets;

/// <summary>The address of an asset, which can be loaded ahead of its use and released after it.</summary>
public sealed class AssetReference<T>(Func<Task<T>> load, Action? release = null)
    where T : class
{
    public Task<T> LoadAsync() => load();

    /// <summary>Lets the asset be dropped with the next change of scene.</summary>
    public void Release() => release?.Invoke();
}

/// <summary>Makes references to each kind of asset.</summary>
public static class AssetReference
{
    /// <inheritdoc cref="Sprite.Named"/>
    public static AssetReference<Sprite> ToSprite(string name)
    {
        var sprite = Sprite.Vector(name);
        return new(() => Workers.Run(sprite.Load), () => sprite.IsHeld = false);
    }

    /// <summary>Every drawing in one folder of <c>assets/art</c>.</summary>
    public static IEnumerable<AssetReference<Sprite>> ToSpritesIn(string folder) =>
        Directory.EnumerateFiles(AssetFiles.PathOf("art/" + folder), "*.svg")
            .Select(path => ToSprite($"{folder}/{Path.GetFileNameWithoutExtension(path)}"));

    /// <summary>The clip <c>assets/audio/{name}.ogg</c>.</summary>
    public static AssetReference<AudioClip> ToAudio(string name) => new(() => Workers.Run(() => AudioClip.Read(name)));

    public static AssetReference<Template> ToTemplate(Template template) => new(() => Task.FromResult(template));
}
