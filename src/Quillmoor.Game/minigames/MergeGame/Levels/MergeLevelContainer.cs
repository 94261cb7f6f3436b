namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Carries the chosen level from the list into the merge scene, and stores its result.</summary>
public sealed class MergeLevelContainer(MergeLevelManager levelManager)
{
    private MergeLevelViewData? _levelData;

    private MergeLevelViewData Selected => _levelData ?? throw new InvalidOperationException("No merge level has been chosen.");

    public void SetLevel(MergeLevelViewData levelData) => _levelData = levelData;

    public void PlayGame() => levelManager.CreateGame(Selected.LevelData);

    public void CompleteGame()
    {
        // The level creator may have put another level on the board.
        if (Selected.LevelData == levelManager.CurrentLevelData)
        {
            Selected.RecordWin(levelManager.Stars);
        }
    }
}
