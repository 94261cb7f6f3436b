namespace Quillmoor.Game.Meta;

/// <summary>Shows one set of objects in the event worlds and another in the main world.</summary>
public sealed class EventView(Node[] eventObjects, Node[] otherObjects) : Component
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        Array.ForEach(eventObjects, node => node.SetActive(_levelManager.World != 0));
        Array.ForEach(otherObjects, node => node.SetActive(_levelManager.World == 0));
    }
}
