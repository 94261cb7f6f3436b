namespace Quillmoor.Game.Foundation;

/// <summary>Queues a popup when its button is clicked.</summary>
public sealed class OpenSequencePopupBtn(WindowData windowData) : WindowControllerBtn
{
    protected override void OnClick() => WindowController.OpenSequencePopup(windowData).Forget();
}
