namespace Quillmoor.Game.Gameplay;

/// <summary>Writes a given name and the selected level's number to the label on its node.</summary>
public sealed class LevelEvent(string levelName = "") : Component
{
    private string _levelName = levelName;
    private int _level;
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    public void UpdateLevel(string name)
    {
        _levelName = name;
        Node.Get<Label>().Text = $"{_levelName} {_level + 1}";
    }

    protected override void OnEnabled()
    {
        _level = _levelManager.Level;
        UpdateLevel(_levelName);
    }
}
