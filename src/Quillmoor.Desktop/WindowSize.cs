namespace Quillmoor.Desktop;

/// <summary>Reads a size written as WxH, and fits a window to the screen.</summary>
public static class WindowSize
{
    public const int Smallest = 200;
    public const int Largest = 8192;

    /// <summary>What a window manager is allowed for its title bar and borders, which it only tells once the window is up.</summary>
    public static readonly Vector2 Frame = new(16, 48);

    /// <exception cref="StartupException">The text is not a usable size.</exception>
    public static Vector2 Parse(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && Math.Min(width, height) >= Smallest && Math.Max(width, height) <= Largest
            ? new Vector2(width, height)
            : throw new StartupException($"The size '{text}' is not of the form 540x960, with each side from {Smallest} to {Largest}.");

    /// <summary>The wanted size, made smaller where need be to fit in the room with its frame, keeping its shape.</summary>
    /// <remarks>Only a side that would fall under the smallest gives up the shape.</remarks>
    public static Vector2 Fit(Vector2 wanted, Vector2 room)
    {
        var inside = room - Frame;
        var scale = MathF.Min(1, MathF.Min(inside.X / wanted.X, inside.Y / wanted.Y));
        return Vector2.Max(new Vector2(Smallest), Vector2.Round(wanted * scale));
    }
}
