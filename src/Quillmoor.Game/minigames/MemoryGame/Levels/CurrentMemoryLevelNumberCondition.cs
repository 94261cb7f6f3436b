namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Holds when the memory level in play, or last played, has this number.</summary>
public sealed class CurrentMemoryLevelNumberCondition(int level) : ICondition
{
    public bool IsCompleted(DiContainer container) => container.Resolve<MemoryLevelManager>().CurrentLevelData?.Level == level;
}
