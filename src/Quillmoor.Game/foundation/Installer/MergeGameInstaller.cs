/*
 * Puts the level manager and level creator on persistent objects made from their templates, and
 * lets the container construct the level holder they are bound with.
 */
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Game.Foundation;

/// <summary>Binds the merge game's services.</summary>
public sealed class MergeGameInstaller(Template levelManager, Template levelCreator) : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.BindComponent<MergeLevelManager>(levelManager);
        container.BindComponent<MergeLevelCreator>(levelCreator);
        container.Bind<MergeLevelContainer>();
    }
}
