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
            // The source's volume already applies; a second factor would square it and sink one-shots far under the slider.
            source.PlayOneShot(clip, gain: 1);
        }
        else
        {
            source.Clip = clip;
            source.Play();
        }
    }
}
