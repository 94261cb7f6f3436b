namespace Quillmoor.Desktop;

/// <summary>Reads a size written as WxH.</summary>
public static class WindowSize
{
    public const int Smallest = 200;
    public const int Largest = 8192;

    /// <exception cref="StartupException">The text is not a usable size.</exception>
    public static Vector2 Parse(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && Math.Min(width, height) >= Smallest && Math.Max(width, height) <= Largest
            ? new Vector2(width, height)
            : throw new StartupException($"The size '{text}' is not of the form 540x960, with each side from {Smallest} to {Largest}.");
}
