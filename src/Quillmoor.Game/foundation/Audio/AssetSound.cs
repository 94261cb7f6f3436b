namespace Quillmoor.Game.Foundation;

/// <summary>Plays sounds of the audio list on one shared source.</summary>
public sealed class AssetSound(AudioSource source, AudioLoaderManager audioLoaderManager) : ISound
{
    public bool IsPlaying => source.IsPlaying;

    public void SetVolume(float value) => source.Volume = value;

    public void Play(string audio, float pitch, bool oneshot) => Start(audio, pitch, oneshot).Forget();

    private async Task Start(string key, float pitch, bool oneshot)
    {
        if (await audioLoaderManager.Load(key) is not { } clip)
        {
            return;
        }

        source.Pitch = pitch;
        if (oneshot)
        {
            source.PlayOneShot(clip, gain: source.Volume);
        }
        else
        {
            source.Clip = clip;
            source.Play();
        }
    }
}
