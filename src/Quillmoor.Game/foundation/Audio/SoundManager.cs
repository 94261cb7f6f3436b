/*
 * Plays short sounds through one AssetSound, which Construct must create before anything else here
 * is used. OnStarted then keeps its volume in step with the stored setting.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>The app-wide player of short sounds, at the stored volume.</summary>
public sealed class SoundManager(AudioSource androidSource) : Singleton<SoundManager>
{
    private GameDataManager _gameDataManager = null!;
    private ISound _sound = null!;

    public bool IsPlaying => _sound.IsPlaying;

    public void Construct(AudioLoaderManager audioLoaderManager, GameDataManager gameDataManager) =>
        (_sound, _gameDataManager) = (new AssetSound(androidSource, audioLoaderManager), gameDataManager);

    public void Play(string path, float pitch = 1, bool isOneShot = true) => _sound.Play(path, pitch, isOneShot);

    /// <summary>
    /// The setting is 0 at full volume, so it is turned round: 0.25 gives 0.75.
    /// </summary>
    public void UpdateVolume() => _sound.SetVolume(1 - GameStorage.Sound);

    protected override void OnStarted()
    {
        ListenUntilDestroyed(GameStorage.OnSoundChanged, UpdateVolume);
        // Sets the first volume only after loading, when the stored value can be read.
        _gameDataManager.WhenInited(UpdateVolume);
    }
}
