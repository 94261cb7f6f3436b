/*
 * Deals the level picked by its base class directly through the level manager, leaving the choice
 * held by MemoryLevelContainer as it was.
 */
namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Lets a tester play any memory level.</summary>
public sealed class MemoryLevelCreator(IReadOnlyList<MemoryLevelData> levelData) : LevelCreator<MemoryLevelData>(levelData)
{
    private MemoryLevelManager _levelManager = null!;

    public void Construct(MemoryLevelManager levelManager) => _levelManager = levelManager;

    protected override void Play(MemoryLevelData level) => _levelManager.CreateGame(level);
}
