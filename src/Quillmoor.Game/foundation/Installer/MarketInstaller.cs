/*
 * Registers the object it was given, so each consumer sees that same instance.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Binds the build flavour.</summary>
public sealed class MarketInstaller(MarketContainer marketContainer) : IInstaller
{
    public void InstallBindings(DiContainer container) => container.BindInstance(marketContainer);
}
