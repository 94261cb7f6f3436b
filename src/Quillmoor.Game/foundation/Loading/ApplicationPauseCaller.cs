namespace Quillmoor.Game.Foundation;

/// <summary>Opens the pause popup when the game goes to the background, unless it is paused or covered already.</summary>
public sealed class ApplicationPauseCaller(WindowData windowData) : Component
{
    private WindowController _windowController = null!;

    public void Construct(WindowController windowController) => _windowController = windowController;

    protected override void OnEnabled() => Listen(App.PauseChanged, OnApplicationPause);

    private void OnApplicationPause(bool paused)
    {
        if (paused && Time.Scale > 0.01f && !_windowController.IsAnyPopupActive() && !_windowController.IsActive(windowData))
        {
            _windowController.OpenPopup(windowData).Forget();
        }
    }
}
