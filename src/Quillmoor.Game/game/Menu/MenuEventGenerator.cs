/*
 * Instantiates the current event's menu prefab under the given parent, once, at the start; without
 * a current event it adds nothing. Construct must have run by then.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Sets up the running event's decoration in the menu.</summary>
public sealed class MenuEventGenerator(Node parent) : Component
{
    private EventContainer _eventContainer = null!;

    public void Construct(EventContainer eventContainer) => _eventContainer = eventContainer;

    protected override void OnStarted()
    {
        if (_eventContainer.CurrentEventItem is { } running)
        {
            SceneManager.Instantiate(running.MenuItemPrefab, parent);
        }
    }
}
