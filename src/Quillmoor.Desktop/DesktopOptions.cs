using Quillmoor.Content;

namespace Quillmoor.Desktop;

/// <summary>What the command line chose.</summary>
/// <param name="Size">The window's size, or null for a portrait window that fits the screen.</param>
internal sealed record DesktopOptions(LaunchOptions Launch, string DataDirectory, Vector2? Size);
