namespace Quillmoor.Game.Foundation;

/// <summary>Plays sounds of the audio list on one shared source.</summary>
public sealed class AssetSound(AudioSource source, AudioLoaderManager audioLoaderManager) : ISound
{
    // Silent until the stored volume arrives, so that nothing plays louder than the player chose.
    private float _volume;

    public bool IsPlaying => source.IsPlaying;

    public void SetVolume(float value) => source.Volume = _volume = value;

    public void Play(string audio, float pitch, bool oneshot) => Start(audio, pitch, oneshot).Forget();

    private async Task Start(string key, float pitch, bool oneshot)
    {
        if (await audioLoaderManager.Load(key) is not { } clip)
        {
            return;
        }

        (source.Pitch, source.Volume) = (pitch, _volume);
        if (oneshot)
        {
            source.PlayOneShot(clip, gain: _volume);
        }
        else
        {
            source.Clip = clip;
            source.Play();
        }
    }
}
