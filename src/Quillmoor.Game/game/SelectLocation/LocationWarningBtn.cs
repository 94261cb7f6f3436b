namespace Quillmoor.Game.Gameplay;

/// <summary>The selector's button that explains why a location cannot be entered yet.</summary>
public sealed class LocationWarningBtn(WindowData windowData, WarningData warningData) : WindowControllerBtn
{
    protected override void OnClick() => WindowController.OpenPopup(windowData, warningData).Forget();
}
