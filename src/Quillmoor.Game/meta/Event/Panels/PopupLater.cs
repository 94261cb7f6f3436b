namespace Quillmoor.Game.Meta;

/// <summary>Puts off a popup that comes after a number of wins, for as many wins again.</summary>
public sealed class PopupLater(WindowData windowData) : AbstractButton
{
    protected override void OnClick()
    {
        if (!GameStorage.GetPopupShown(windowData.ID))
        {
            GameStorage.Batch(() => GameStorage.SetPopupWinCount(windowData.ID, 0));
        }
    }
}
