namespace Quillmoor.Game.Foundation;

/// <summary>Binds one feature's services, with the designer data it was given.</summary>
public interface IInstaller
{
    void InstallBindings(DiContainer container);
}
