namespace Quillmoor.Game.Gameplay;

/// <summary>Opens the map scene's first window: the map itself, the location selector or the running event's window.</summary>
public sealed class MapWindow(WindowData mapWindow, WindowData locationSelectorWindow) : Component
{
    private WindowController _windowController = null!;
    private LevelManager _levelManager = null!;
    private EventContainer _eventContainer = null!;

    public void Construct(WindowController windowController, LevelManager levelManager, EventContainer eventContainer) =>
        (_windowController, _levelManager, _eventContainer) = (windowController, levelManager, eventContainer);

    protected override void OnStarted()
    {
        var choice = _eventContainer.WindowIn(GameStorage.World) ?? locationSelectorWindow;
        _windowController.OpenWindow(_levelManager.SelectLocationFlag ? choice : mapWindow).Forget();
    }
}
