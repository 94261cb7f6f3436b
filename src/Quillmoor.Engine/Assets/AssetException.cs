namespace Quillmoor.Engine.Assets;

/// <summary>An asset file is missing or damaged. The message names it.</summary>
public sealed class AssetException(string fileName, Exception cause)
    : Exception($"assets/{fileName} cannot be used: {(cause is FileNotFoundException ? "it is missing" : cause.Message)}", cause);
