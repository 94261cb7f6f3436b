namespace Quillmoor.Game.Foundation;

/// <summary>What to load before a part of the game is entered.</summary>
public sealed record AssetContainer(
    IReadOnlyList<WindowData> PrefabElements,
    IReadOnlyList<AssetElement<AudioClip>> AudioElements,
    IReadOnlyList<AssetElement<Sprite>> ArtElements);
