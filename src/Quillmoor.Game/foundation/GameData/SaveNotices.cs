namespace Quillmoor.Game.Foundation;

/// <summary>
/// Tells the player once that progress cannot be kept, and why, until a save has succeeded again; and, when the save could not be
/// read at launch, where it was set aside.
/// </summary>
/// <param name="calmScenes">
/// Where it may come up, once no popup has been open for a moment: scenes in which no window replaces it unasked, as soon as
/// their first window is up.
/// </param>
public sealed class SaveNotices(DataFolder dataFolder, WindowController windowController, WindowData popup, string[] calmScenes)
    : ITickable
{
    private const double CalmSeconds = 0.5;

    private int _failuresTold;
    private bool _isLossTold;
    private double _calmSince = double.MaxValue;

    public void Tick()
    {
        if (SceneManager.IsLoading || !calmScenes.Contains(SceneManager.ActiveName) || windowController.IsAnyPopupActive())
        {
            _calmSince = double.MaxValue;
            return;
        }

        _calmSince = Math.Min(_calmSince, Time.RealNow);
        if (Time.RealNow - _calmSince < CalmSeconds)
        {
            return;
        }

        if (!_isLossTold && dataFolder.LostSave is { } setAsideAs)
        {
            _isLossTold = true;
            windowController.OpenPopup(popup, new SaveNoticeData("SaveSetAside", setAsideAs)).Forget();
        }
        else if (dataFolder.SaveFailure is { } failure && _failuresTold < dataFolder.SaveFailureCount)
        {
            _failuresTold = dataFolder.SaveFailureCount;
            windowController.OpenPopup(popup, new SaveNoticeData("SaveFailed" + failure)).Forget();
        }
    }
}
