namespace Quillmoor.Game.Meta;

/// <summary>Opens the event's window in an event world, and a default window anywhere else.</summary>
public sealed class EventWindowButton(WindowData windowPopup) : WindowControllerBtn
{
    private LevelManager _levelManager = null!;
    private EventContainer _eventContainer = null!;

    public void Construct(LevelManager levelManager, EventContainer eventContainer) =>
        (_levelManager, _eventContainer) = (levelManager, eventContainer);

    protected override void OnClick()
    {
        var eventWindow = _levelManager.World > 0 ? _eventContainer.CurrentEventItem?.Window : null;
        WindowController.OpenWindow(eventWindow ?? windowPopup).Forget();
    }
}
