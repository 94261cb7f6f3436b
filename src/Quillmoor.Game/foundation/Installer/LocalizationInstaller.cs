/*
 * Registers a singleton that is constructed during the container's build, not at first use.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Binds the language service.</summary>
public sealed class LocalizationInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.Bind<LocalizationManager>();
}
