/*
 * Instantiates the selector's template under the persistent node, so a scene change does not
 * destroy it.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Binds the music selector.</summary>
public sealed class MusicSelectorInstaller(Template musicSelector) : IInstaller
{
    public void InstallBindings(DiContainer container) => container.BindComponent<MusicSelector>(musicSelector);
}
