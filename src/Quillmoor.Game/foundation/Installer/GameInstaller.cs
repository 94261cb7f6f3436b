namespace Quillmoor.Game.Foundation;

/// <summary>Binds the log console and the progress service together.</summary>
public sealed class GameInstaller(Template logsManager, Template levelManager) : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        new LogsInstaller(logsManager).InstallBindings(container);
        new LevelInstaller(levelManager).InstallBindings(container);
    }
}
