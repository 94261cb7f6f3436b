namespace Quillmoor.Game.Foundation;

/// <summary>
/// Tells the player once that progress cannot be kept, and why, until a save succeeds again; and, when the save could not be
/// read at launch, where it was set aside.
/// </summary>
/// <param name="calmScenes">Where it may come up while no popup is open: scenes in which no window sweeps it away unasked.</param>
public sealed class SaveNotices(DataFolder dataFolder, WindowController windowController, WindowData popup, string[] calmScenes)
    : ITickable
{
    private bool _isFailureTold;
    private bool _isLossTold;

    public void Tick()
    {
        // Saving works again, so a later failure is news.
        _isFailureTold &= dataFolder.SaveFailure is not null;
        if (SceneManager.IsLoading || !calmScenes.Contains(SceneManager.ActiveName) || windowController.IsAnyPopupActive())
        {
            return;
        }

        if (!_isLossTold && dataFolder.LostSave is { } setAsideAs)
        {
            _isLossTold = true;
            windowController.OpenPopup(popup, new SaveNoticeData("SaveSetAside", setAsideAs)).Forget();
        }
        else if (!_isFailureTold && dataFolder.SaveFailure is { } failure)
        {
            _isFailureTold = true;
            windowController.OpenPopup(popup, new SaveNoticeData("SaveFailed" + failure)).Forget();
        }
    }
}
