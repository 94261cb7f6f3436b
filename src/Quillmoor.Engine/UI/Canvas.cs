namespace Quillmoor.Engine.UI;

/// <summary>The root of an interface: at least 1080 by 1920 units, grown to the screen's shape and drawn over the world.</summary>
/// <param name="order">Higher canvases are drawn over lower ones.</param>
public sealed class Canvas(int order = 0) : Component
{
    public int Order { get; } = order;

    /// <summary>When set, the canvas keeps its own size and lies in the world, seen through this camera.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>The node is drawn on a canvas fixed to the screen, not in the world.</summary>
    public static bool IsOnScreen(Node node) => node.FindAbove<Canvas>() is { WorldCamera: null };

    protected override void OnCreated() => ListenUntilDestroyed(Screen.Resized, Fit);

    protected override void OnEnabled() => Fit();

    private void Fit()
    {
        if (WorldCamera is null)
        {
            Node.OwnSize = Screen.CanvasSize;
        }
    }
}
