namespace Quillmoor.Game.Foundation;

/// <summary>Where windows are shown, and how many are cached before the hidden ones are destroyed.</summary>
public sealed record WindowsSettings(int PoolCount, Node Parent);
