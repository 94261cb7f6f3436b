namespace Quillmoor.Game.Foundation;

/// <summary>Binds the daily reward's deadline check.</summary>
public sealed class DailyRewardInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.Bind<DailyRewardController>();
}
