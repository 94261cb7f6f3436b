namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Carries the chosen level from its pack into the memory scene, and stores its result.</summary>
public sealed class MemoryLevelContainer(MemoryLevelManager levelManager)
{
    private MemoryLevelViewData? _levelData;

    public int Stars => levelManager.Stars;

    private MemoryLevelViewData Selected => _levelData ?? throw new InvalidOperationException("No memory level has been chosen.");

    public void SetLevel(MemoryLevelViewData levelData) => _levelData = levelData;

    public void PlayGame() => levelManager.CreateGame(Selected.LevelData);

    public void CompleteGame()
    {
        // The level creator may have put another level on the table.
        if (Selected.LevelData == levelManager.CurrentLevelData)
        {
            Selected.RecordWin(Stars);
        }
    }
}
