namespace Quillmoor.Game.Gameplay;

/// <summary>Shows the selected level's background in the image on its node.</summary>
public sealed class SelectBackground : Component
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnStarted() => Node.Get<Image>().Sprite = _levelManager.SelectLevelData.Background;
}
