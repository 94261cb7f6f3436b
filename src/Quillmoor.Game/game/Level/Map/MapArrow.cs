namespace Quillmoor.Game.Gameplay;

/// <summary>Keeps its node on the next round to play, or out of view once the area is won.</summary>
public sealed class MapArrow(AreaView areaView) : Component
{
    private static readonly Vector2 OutOfView = new(0, 5000);

    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        Listen(_levelManager.OnAreaChanged, Place);
        Listen(_levelManager.OnWorldChanged, Place);
        Place();
    }

    private void Place() => Node.Position = areaView.Rounds.ElementAtOrDefault(_levelManager.LastRound)?.Node.Position ?? OutOfView;
}
