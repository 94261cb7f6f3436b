namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Lets a tester play any merge level in the open scene.</summary>
public sealed class MergeLevelCreator(IReadOnlyList<MergeLevelData> levelData) : LevelCreator<MergeLevelData>(levelData)
{
    private MergeLevelManager _levelManager = null!;

    public void Construct(MergeLevelManager levelManager) => _levelManager = levelManager;

    protected override void Play(MergeLevelData level) => _levelManager.CreateGame(level);
}
