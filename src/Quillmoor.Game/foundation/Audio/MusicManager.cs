/*
 * Drives one or two music players as one. Construct builds them and must run before OnStarted and
 * any playback. Play picks one by its flag, while stop, loop, pitch and volume go to all of them.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>The app-wide music player, at the stored volume.</summary>
public sealed class MusicManager(AudioSource androidSource, IMusic? pluginMusic = null) : Singleton<MusicManager>
{
    private GameDataManager _gameDataManager = null!;
    private IMusic[] _players = [];

    public void Construct(AudioLoaderManager audioLoaderManager, GameDataManager gameDataManager)
    {
        _gameDataManager = gameDataManager;
        var music = new AssetMusic(androidSource, audioLoaderManager);
        // With no plugin the array holds one player, so ^1 and 0 name the same one and a plugin
        // request plays there.
        _players = pluginMusic is null ? [music] : [music, pluginMusic];
    }

    /// <param name="audio">The track's key.</param>
    /// <param name="isPlugin">Play on the second player, if there is one.</param>
    public void Play(string audio, bool isPlugin) => _players[isPlugin ? ^1 : 0].Play(audio);

    public void Stop() => Array.ForEach(_players, player => player.Stop());

    public void SetLoop(bool value) => Array.ForEach(_players, player => player.SetLoop(value));

    public void SetPitch(float value) => Array.ForEach(_players, player => player.SetPitch(value));

    public bool IsPlaying() => _players.Any(player => player.IsPlaying());

    public bool IsClipPlaying(string clip) => _players.Any(player => player.IsClipPlaying(clip));

    /// <summary>
    /// The setting runs backwards: a stored 0.25 gives a volume of 0.75.
    /// </summary>
    public void UpdateVolume() => Array.ForEach(_players, player => player.SetVolume(1 - GameStorage.Music));

    protected override void OnStarted()
    {
        ListenUntilDestroyed(GameStorage.OnMusicChanged, UpdateVolume);
        // Loading replaces the tables, so a volume read earlier could be just the default.
        _gameDataManager.WhenInited(UpdateVolume);
    }
}
