using Quillmoor.Platform.Portal;

namespace Quillmoor.Game.Foundation;

/// <summary>Opens the pause popup when the game goes to the background, unless it is paused or covered already.</summary>
public sealed class ApplicationPauseCaller(WindowData windowData) : Component
{
    private WindowController _windowController = null!;
    private IPortal _portal = null!;

    public void Construct(WindowController windowController, IPortal portal) => (_windowController, _portal) = (windowController, portal);

    protected override void OnEnabled()
    {
        Listen(App.PauseChanged, OnApplicationPause);
        Listen(_portal.Paused, OnApplicationPause);
    }

    private void OnApplicationPause(bool paused)
    {
        if (paused && Time.Scale > 0.01f && !_windowController.IsAnyPopupActive() && !_windowController.IsActive(windowData))
        {
            _windowController.OpenPopup(windowData).Forget();
        }
    }
}
