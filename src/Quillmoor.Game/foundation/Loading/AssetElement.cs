namespace Quillmoor.Game.Foundation;

/// <summary>A loadable asset with the name it is looked up by.</summary>
/// <param name="UUID">A stable id, for an asset that has stored values of its own.</param>
public sealed record AssetElement<T>(string Name, AssetReference<T> AssetRef, string UUID = "")
    where T : class;
