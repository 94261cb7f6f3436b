namespace Quillmoor.Game.Foundation;

/// <summary>Binds the store's pages and its way to ask for a rating.</summary>
public sealed class ReviewInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.Bind<StorePages>();
        container.Bind<ReviewManager>();
    }
}
