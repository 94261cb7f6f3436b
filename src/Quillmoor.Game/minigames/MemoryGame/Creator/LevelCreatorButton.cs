namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>A button that works the memory level creator.</summary>
public abstract class LevelCreatorButton : AbstractButton
{
    protected MemoryLevelCreator LevelCreator { get; private set; } = null!;

    public void Construct(MemoryLevelCreator levelCreator) => LevelCreator = levelCreator;
}
