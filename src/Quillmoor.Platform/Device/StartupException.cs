namespace Quillmoor.Platform.Device;

/// <summary>The game cannot start. The message is one plain sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
