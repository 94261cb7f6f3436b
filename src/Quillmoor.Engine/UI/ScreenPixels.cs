namespace Quillmoor.Engine.UI;

/// <summary>Lays its node over the whole screen with one unit to a pixel, for things placed in pixels rather than on the canvas.</summary>
public sealed class ScreenPixels : Component
{
    protected override void OnCreated() => ListenUntilDestroyed(Screen.Resized, Fit);

    protected override void OnEnabled() => Fit();

    private void Fit()
    {
        Node.Zoom = 1 / Screen.CanvasScale;
        Node.OwnSize = Screen.Size;
    }
}
