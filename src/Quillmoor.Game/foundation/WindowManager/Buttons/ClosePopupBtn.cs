namespace Quillmoor.Game.Foundation;

/// <summary>Closes a popup when its button is clicked.</summary>
public sealed class ClosePopupBtn(WindowData windowData) : WindowControllerBtn
{
    protected override void OnClick() => WindowController.ClosePopup(windowData).Forget();
}
