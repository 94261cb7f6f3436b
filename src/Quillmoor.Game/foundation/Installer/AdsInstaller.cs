/*
 * Registers the delays as a ready-made instance, and the ad manager and button guard as singletons
 * the container constructs.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Binds advertising with its delays.</summary>
public sealed class AdsInstaller(AdsData adsData) : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.BindInstance(adsData);
        container.Bind<AdsManager>();
        container.Bind<AdButtonGuard>();
    }
}
