using Quillmoor.Content;

namespace Quillmoor.Desktop;

/// <summary>What the command line chose.</summary>
/// <param name="Size">The window's size, made smaller to fit the screen where need be, or null for a portrait window.</param>
internal sealed record DesktopOptions(LaunchOptions Launch, string DataDirectory, Vector2? Size);
