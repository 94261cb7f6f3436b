namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>The text of a level's limit: empty in other modes, and red when little is left.</summary>
public abstract class LimitView(Label text, MemoryLevelData.Mode mode) : Component
{
    private static readonly Color Warning = new(1, 0, 0);

    public float MinPercent { get; init; } = 0.15f;

    protected MemoryLevelManager LevelManager { get; private set; } = null!;

    public void Construct(MemoryLevelManager levelManager) => LevelManager = levelManager;

    protected void Show(string value)
    {
        text.Text = LevelManager.GameMode == mode ? value : "";
        text.Color = LevelManager.ShareLeft < MinPercent ? Warning : Color.White;
    }
}
