namespace Quillmoor.Game.Foundation;

/// <summary>Closes the queued popup on screen when its button is clicked.</summary>
public sealed class CloseSequencePopupBtn : WindowControllerBtn
{
    protected override void OnClick() => WindowController.CloseSequencePopup().Forget();
}
