/*
 * Plays a clip by resampling it to the mixer's rate, blending each neighbouring pair of source
 * frames. MixInto pulls from ReadFrame, which asks Refill for more when the samples run out; a
 * failed refill ends the voice. Skip only counts time against the clip's length and leaves the
 * read position alone. The mixer drops the voice at the end of a frame once IsOver is true.
 */
using NVorbis;

namespace Quillmoor.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float gain, bool canLoop)
{
    private const int StreamedFrames = 2048;

    private VorbisReader? _decoder;
    private float[] _samples = clip.Samples ?? [];
    private int _available;
    private int _cursor;
    private Vector2 _previous;
    private Vector2 _next;
    /// <summary>
    /// Position between _previous and _next; starting at 1 makes the first pass read a frame.
    /// </summary>
    private double _between = 1;
    private double _skipped;
    private volatile bool _isOver;

    public AudioClip Clip => clip;

    public bool IsOver => _isOver;

    private bool Loops => canLoop && source.Loop;

    public void Stop() => _isOver = true;

    /// <summary>Adds the voice to interleaved stereo output.</summary>
    public void MixInto(Span<float> output)
    {
        // Source frames per output frame: a 22050 Hz clip at pitch 1 gives 0.5, so each is
        // stretched over two.
        var (step, volume) = ((double)source.Pitch * clip.SampleRate / Mixer.SampleRate, source.Volume * gain);
        for (var i = 0; i + 1 < output.Length && !_isOver; i += 2, _between += step)
        {
            for (; _between >= 1; _between--)
            {
                (_previous, _next) = (_next, ReadFrame());
            }

            var frame = Vector2.Lerp(_previous, _next, (float)_between) * volume;
            output[i] += frame.X;
            output[i + 1] += frame.Y;
        }
    }

    /// <summary>Lets time pass unheard.</summary>
    public void Skip(float seconds)
    {
        _skipped += seconds * source.Pitch * clip.SampleRate;
        _isOver |= _skipped >= clip.FrameCount && !Loops;
    }

    private Vector2 ReadFrame()
    {
        if (_cursor >= _available && !Refill())
        {
            Stop();
            return Vector2.Zero;
        }

        _cursor += clip.Channels;
        // Mono gives both sides the same sample; stereo gives the pair just passed.
        return new Vector2(_samples[_cursor - clip.Channels], _samples[_cursor - 1]);
    }

    private bool Refill()
    {
        var isFirst = _available == 0;
        _cursor = 0;
        if (clip.Samples is not null)
        {
            _available = clip.Samples.Length;
            return _available > 0 && (isFirst || Loops);
        }

        _samples = isFirst ? new float[StreamedFrames * clip.Channels] : _samples;
        _available = _decoder?.ReadSamples(_samples, 0, _samples.Length) ?? 0;
        // Without a decoder the count is 0, so the first call opens one here, and a looping clip
        // reopens it at its end.
        if (_available == 0 && (isFirst || Loops))
        {
            _decoder?.Dispose();
            _decoder = clip.OpenDecoder();
            _available = _decoder.ReadSamples(_samples, 0, _samples.Length);
        }

        return _available > 0;
    }
}
