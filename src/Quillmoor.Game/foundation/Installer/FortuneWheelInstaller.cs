namespace Quillmoor.Game.Foundation;

/// <summary>Binds the service that makes good a spin which the last run did not finish.</summary>
public sealed class FortuneWheelInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.Bind<InterruptedSpin>();
}
