/*
 * Registers the settings as an instance, then the pool and window controller as singletons;
 * CustomWindowInstaller runs it and adds the fade.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Binds the window manager.</summary>
public sealed class WindowInstaller(WindowsSettings windowsSettings) : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.BindInstance(windowsSettings);
        container.Bind<PoolController>();
        container.Bind<WindowController>();
    }
}
