namespace Quillmoor.Game.Gameplay;

/// <summary>A button that selects the level after the selected one, and then makes a designer's call.</summary>
public sealed class BaseLevels(IReadOnlyList<LevelData> levels, Action onClick) : AbstractButton
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnClick()
    {
        var current = _levelManager.SelectLevelData;
        var place = _levelManager.NextLevel(current.World, current.Area, current.Round);
        if (levels.FirstOrDefault(level => (level.World, level.Area, level.Round) == place) is { } next)
        {
            _levelManager.SelectLevelData = next;
            onClick();
        }
    }
}
