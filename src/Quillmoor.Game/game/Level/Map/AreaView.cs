namespace Quillmoor.Game.Gameplay;

/// <summary>Shows the map of the current area.</summary>
public sealed class AreaView(IReadOnlyList<GameWorldObject> gameWorldObjects, Node parent) : Component
{
    private LevelManager _levelManager = null!;
    private Node? _currentLocation;
    private (int World, int Area) _shown;

    /// <summary>The shown map.</summary>
    public Node CurrentArea => _currentLocation ?? Create();

    /// <summary>The shown map's points, in order of round.</summary>
    public IReadOnlyList<TweenMap> Rounds => CurrentArea.FindAll<TweenMap>();

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        Rebuild(when: true);
        Listen(CatMapController.OnUpdatePosition, Rebuild);

        // Every hop selects a level and so sets the area anew. Rebuilding then would lose a press on a point.
        Listen(_levelManager.OnAreaChanged, () => Rebuild(when: _shown != (_levelManager.World, _levelManager.Area)));
    }

    private void Rebuild(bool when)
    {
        if (when)
        {
            _currentLocation?.Destroy();
            Create();
        }
    }

    private Node Create()
    {
        _levelManager.FallBackToExistingPlace();
        _shown = (_levelManager.World, _levelManager.Area);
        _currentLocation = gameWorldObjects[_shown.World].Areas[_shown.Area]();
        _currentLocation.FindAll<TweenMap>(includeInactive: true).ForEach(point => point.SetLevelManager(_levelManager));
        return parent.Add(_currentLocation);
    }
}
