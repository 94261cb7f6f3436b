/*
 * Instantiates the template under the persistent node, so progress state carries over from scene
 * to scene.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Binds the progress service.</summary>
public sealed class LevelInstaller(Template levelManager) : IInstaller
{
    public void InstallBindings(DiContainer container) => container.BindComponent<LevelManager>(levelManager);
}
