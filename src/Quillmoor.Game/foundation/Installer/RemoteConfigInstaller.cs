/*
 * Registers the singleton whose IsInited GameLoader waits for before it preloads anything.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Binds the remote flags.</summary>
public sealed class RemoteConfigInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.Bind<RemoteConfigManager>();
}
