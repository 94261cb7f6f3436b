/*
 * Registers the reminder manager as a singleton, constructed when the container is built.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Binds the reminders.</summary>
public sealed class PushNotificationInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.Bind<PushNotificationManager>();
}
