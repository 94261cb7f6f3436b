/*
 * Instantiates the loader under the persistent node, so it outlives the scene changes it makes.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Binds the start-up.</summary>
public sealed class GameLoaderInstaller(Template gameLoader) : IInstaller
{
    public void InstallBindings(DiContainer container) => container.BindComponent<GameLoader>(gameLoader);
}
