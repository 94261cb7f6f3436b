/*
 * Instantiates the console's template under the persistent node, so one console serves all scenes.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Binds the log console.</summary>
public sealed class LogsInstaller(Template logsManager) : IInstaller
{
    public void InstallBindings(DiContainer container) => container.BindComponent<LogsManager>(logsManager);
}
