/*
 * Registers a container-built singleton, through which GameLoader reports the stages of start-up.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Binds analytics.</summary>
public sealed class AnalyticsInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.Bind<AnalyticManager>();
}
