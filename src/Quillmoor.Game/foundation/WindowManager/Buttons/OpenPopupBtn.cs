namespace Quillmoor.Game.Foundation;

/// <summary>Opens a popup when its button is clicked.</summary>
public sealed class OpenPopupBtn(WindowData windowData) : WindowControllerBtn
{
    protected override void OnClick() => WindowController.OpenPopup(windowData).Forget();
}
