namespace Quillmoor.Game.Foundation;

/// <summary>Binds the window manager and the fade between scenes.</summary>
public sealed class CustomWindowInstaller(WindowsSettings settings, Template fade) : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        new WindowInstaller(settings).InstallBindings(container);
        container.BindComponent<FadeManager>(fade);
    }
}
