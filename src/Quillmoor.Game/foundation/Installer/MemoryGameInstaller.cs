using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Game.Foundation;

/// <summary>Binds the memory game, its level creator and the chosen level.</summary>
public sealed class MemoryGameInstaller(Template levelManager, Template levelCreator) : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.BindComponent<MemoryLevelManager>(levelManager);
        container.BindComponent<MemoryLevelCreator>(levelCreator);
        container.Bind<MemoryLevelContainer>();
    }
}
