/*
 * Registers one share manager for the app, constructed by the container.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Binds sharing.</summary>
public sealed class ShareInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.Bind<ShareManager>();
}
