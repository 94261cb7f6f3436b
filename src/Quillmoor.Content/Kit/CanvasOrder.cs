namespace Quillmoor.Content;

/// <summary>The canvases, from the bottom up.</summary>
internal static class CanvasOrder
{
    public const int Scene = 0;
    public const int Windows = 10;
    public const int Rewards = 20;
    public const int Fade = 40;
    public const int Banner = 50;

    // Over the banner, since a toast that cannot keep to the top comes up over it.
    public const int Toasts = 55;

    public const int Sheets = 60;
    public const int Console = 70;
}
