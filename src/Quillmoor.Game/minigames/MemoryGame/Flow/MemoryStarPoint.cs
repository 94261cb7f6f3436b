namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>The stars of the memory level just played.</summary>
public sealed class MemoryStarPoint(IReadOnlyList<StarPointElementBase> stars, bool win) : MiniGameStarPoint(stars, win)
{
    private MemoryLevelManager _memoryLevelManager = null!;

    public override int Stars => _memoryLevelManager.Stars;

    public void Construct(MemoryLevelManager memoryLevelManager) => _memoryLevelManager = memoryLevelManager;
}
