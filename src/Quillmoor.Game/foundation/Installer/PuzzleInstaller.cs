/*
 * Creates the component while binding and gives it a node of its own at the container's build.
 */
using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Game.Foundation;

/// <summary>Binds the jigsaw service.</summary>
public sealed class PuzzleInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.BindComponent(new PuzzleManager());
}
