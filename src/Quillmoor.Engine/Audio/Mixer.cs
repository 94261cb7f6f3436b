namespace Quillmoor.Engine.Audio;

/// <summary>Sums every playing voice into stereo for the host's audio device. Without a device, voices play out unheard.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 32;

    private readonly List<Voice> _voices = [];
    private readonly List<Voice> _mixing = [];
    private readonly Lock _lock = new();

    /// <summary>A device is calling <see cref="Mix"/>.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Raised as each clip starts.</summary>
    public Signal<AudioClip> Started { get; } = new();

    /// <summary>Fills a buffer of interleaved stereo samples. Called on the device's thread.</summary>
    public void Mix(Span<float> output)
    {
        lock (_lock)
        {
            _mixing.Clear();
            _mixing.AddRange(_voices);
        }

        output.Clear();
        foreach (var voice in _mixing)
        {
            voice.MixInto(output);
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    internal Voice Start(Voice voice)
    {
        lock (_lock)
        {
            if (_voices.Count < MostVoices || voice.Clip.Samples is null)
            {
                _voices.Add(voice);
            }
            else
            {
                voice.Stop();
            }
        }

        Started.Raise(voice.Clip);
        return voice;
    }

    internal void EndFrame(float seconds)
    {
        lock (_lock)
        {
            for (var i = 0; i < _voices.Count && !HasDevice; i++)
            {
                _voices[i].Skip(seconds);
            }

            _voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    // A burst of sounds bends towards a ceiling under -1 dBFS instead of clipping, so that no peak overshoots a converter.
    private static float Limit(float sample)
    {
        const float Knee = 0.7f;
        const float Room = 0.15f;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Room * MathF.Tanh(excess / Room)), sample);
    }
}
