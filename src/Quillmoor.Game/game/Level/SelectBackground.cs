namespace Quillmoor.Game.Gameplay;

/// <summary>Shows the selected level's background in the image on its node, and releases it with the scene.</summary>
public sealed class SelectBackground : Component
{
    private LevelManager _levelManager = null!;
    private LevelData? _level;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnStarted()
    {
        _level = _levelManager.SelectLevelData;
        Node.Get<Image>().Sprite = _level.Background;
    }

    protected override void OnDestroyed() => _level?.Unload();
}
