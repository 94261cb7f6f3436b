namespace Quillmoor.Game.Meta;

/// <summary>Opens the event's window in an event world, and a default window anywhere else.</summary>
public sealed class EventWindowButton(WindowData windowPopup) : WindowControllerBtn
{
    private LevelManager _levelManager = null!;
    private EventContainer _eventContainer = null!;

    public void Construct(LevelManager levelManager, EventContainer eventContainer) =>
        (_levelManager, _eventContainer) = (levelManager, eventContainer);

    protected override void OnClick() =>
        WindowController.OpenWindow(_eventContainer.WindowIn(_levelManager.World) ?? windowPopup).Forget();
}
