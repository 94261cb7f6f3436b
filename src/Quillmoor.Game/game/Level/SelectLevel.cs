/*
 * Hands its level data to the level manager on a click, so Construct must have supplied the
 * manager by then.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>A button that selects one level.</summary>
public sealed class SelectLevel(LevelData levelData) : AbstractButton
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnClick() => _levelManager.SelectLevelData = levelData;
}
