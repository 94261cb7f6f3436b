namespace Quillmoor.Game.Meta;

/// <summary>The popup has waited for exactly this many wins, and the player has never acted on it.</summary>
public sealed class PopupWinCountCondition(int winCount, WindowData windowData) : ICondition
{
    public bool IsCompleted(DiContainer container) =>
        GameStorage.GetPopupWinCount(windowData.ID) == winCount && !GameStorage.GetPopupShown(windowData.ID);
}
