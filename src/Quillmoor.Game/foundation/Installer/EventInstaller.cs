namespace Quillmoor.Game.Foundation;

/// <summary>Binds the calendar of seasonal events.</summary>
public sealed class EventInstaller(EventContainer eventContainer) : IInstaller
{
    public void InstallBindings(DiContainer container) => container.BindInstance(eventContainer);
}
