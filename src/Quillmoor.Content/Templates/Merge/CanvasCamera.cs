namespace Quillmoor.Content.Templates;

/// <summary>Zooms the camera on its node so that the world keeps in step with the canvas at any shape of screen.</summary>
/// <param name="scenery">A tree in the world that is laid out like a canvas.</param>
/// <param name="unit">Canvas units to a world unit.</param>
internal sealed class CanvasCamera(Node scenery, float unit) : AspectFitter
{
    public override void UpdateView()
    {
        Node.Get<Camera>().Size = Screen.CanvasSize.Y / (2 * unit);
        (scenery.OwnSize, scenery.Zoom) = (Screen.CanvasSize, 1 / unit);
    }
}
