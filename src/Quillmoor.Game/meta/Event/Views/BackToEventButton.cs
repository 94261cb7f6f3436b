namespace Quillmoor.Game.Meta;

/// <summary>Leads from another scene to the running event's window.</summary>
public sealed class BackToEventButton(string mapScene) : AbstractButton
{
    private LevelManager _levelManager = null!;
    private EventContainer _eventContainer = null!;

    public void Construct(LevelManager levelManager, EventContainer eventContainer) =>
        (_levelManager, _eventContainer) = (levelManager, eventContainer);

    protected override void OnClick()
    {
        // The event may have ended since its screen was opened; the main world's album then takes its place.
        _levelManager.World = _eventContainer.CurrentEventItem?.World ?? 0;
        _levelManager.SelectLocationFlag = true;
        SceneManager.Load(mapScene);
        _levelManager.CallMenu();
    }
}
