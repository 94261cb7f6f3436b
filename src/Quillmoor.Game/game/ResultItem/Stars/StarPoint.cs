namespace Quillmoor.Game.Gameplay;

/// <summary>The stars of the selected level's last attempt.</summary>
public sealed class StarPoint(IReadOnlyList<StarPointElementBase> stars, bool win) : StarPointBase(stars, win)
{
    private LevelManager _levelManager = null!;

    public override int Stars => _levelManager.SelectLevelData.StarCount;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;
}
