namespace Quillmoor.Engine.Audio;

/// <summary>Plays one clip of its own, and any number of one-shots over it. Volume and pitch apply to them all, at once.</summary>
public sealed class AudioSource
{
    private Voice? _main;
    private Voice? _lastOneShot;
    private long _lastOneShotFrame;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => _main is { IsOver: false } || _lastOneShot is { IsOver: false };

    /// <summary>Plays <see cref="Clip"/> from its start, cutting off the one before.</summary>
    public void Play()
    {
        Stop();
        _main = Clip is null ? null : Runtime.Current.Mixer.Start(new Voice(this, Clip, gain: 1, canLoop: true));
    }

    /// <summary>Repeats of a clip within one frame are dropped: in step with each other, they would only add up to a bang.</summary>
    public void PlayOneShot(AudioClip clip, float gain)
    {
        if (_lastOneShot?.Clip != clip || _lastOneShotFrame != Time.Frame)
        {
            _lastOneShot = Runtime.Current.Mixer.Start(new Voice(this, clip, gain, canLoop: false));
            _lastOneShotFrame = Time.Frame;
        }
    }

    public void Stop() => _main?.Stop();
}
