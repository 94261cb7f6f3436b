namespace Quillmoor.Game.Foundation;

/// <summary>Opens a full-screen window when its button is clicked.</summary>
public sealed class WindowBtn(WindowData windowData) : WindowControllerBtn
{
    protected override void OnClick() => WindowController.OpenWindow(windowData).Forget();
}
