namespace Quillmoor.Game.Foundation;

/// <summary>Binds the audio list, and starts the two players on it.</summary>
public sealed class AudioLoaderInstaller(IEnumerable<AssetElement<AudioClip>> assets) : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.BindComponent(new AudioLoaderManager(assets));
        container.BindComponent(new MusicManager(new AudioSource()));
        container.BindComponent(new SoundManager(new AudioSource()));
    }
}
