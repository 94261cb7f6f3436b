namespace Quillmoor.Game.Foundation;

/// <summary>Plays tracks of the audio list on one source.</summary>
public sealed class AssetMusic(AudioSource source, AudioLoaderManager audioLoaderManager) : IMusic
{
    private string? _currentTrack;

    // Silent until the stored volume arrives, so that nothing plays louder than the player chose.
    private float _volume;

    public string? CurrentTrack() => _currentTrack;

    public bool IsPlaying() => source.IsPlaying;

    public bool IsClipPlaying(string clip) => source.IsPlaying && _currentTrack == clip;

    public void SetPitch(float value) => source.Pitch = value;

    public void SetLoop(bool value) => source.Loop = value;

    public void Stop() => source.Stop();

    public void Play(string? value)
    {
        if (!string.IsNullOrEmpty(value) && !IsClipPlaying(value))
        {
            Start(value).Forget();
        }
    }

    public void SetVolume(float value) => source.Volume = _volume = value;

    private async Task Start(string key)
    {
        source.Clip = await audioLoaderManager.Load(key);
        source.Volume = _volume;
        source.Play();
        _currentTrack = key;
    }
}
