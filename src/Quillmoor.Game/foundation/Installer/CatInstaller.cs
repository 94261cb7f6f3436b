namespace Quillmoor.Game.Foundation;

/// <summary>Binds the choice of cat.</summary>
public sealed class CatInstaller(CatData catData) : IInstaller
{
    public void InstallBindings(DiContainer container) => container.BindInstance(catData);
}
