namespace Quillmoor.Game.Gameplay;

/// <summary>Shows one object in the very first game of an installation, and another ever after.</summary>
public sealed class FirstLevelView(Node firstLevel, Node afterFirstLevel) : Component
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        var isFirst = GameStorage.FirstGame && _levelManager is { World: 0, Area: 0, Round: 0 };
        firstLevel.SetActive(isFirst);
        afterFirstLevel.SetActive(!isFirst);
        GameStorage.Batch(() => GameStorage.FirstGame = false);
    }
}
