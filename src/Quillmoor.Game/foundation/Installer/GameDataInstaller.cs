/*
 * Creates the storage component while binding; its node is made when the container is built.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Binds the storage service.</summary>
public sealed class GameDataInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.BindComponent(new GameDataManager());
}
