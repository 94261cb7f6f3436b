/*
 * Opens a playback stream that calls Fill whenever it wants more data, and Fill pulls samples from
 * the mixer. TryOpen is the only way to get an instance, and it starts playback itself. Dispose
 * ends the callbacks.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Feeds the default audio device from the mixer.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Native code carries the mixer only as this handle's pointer, so the handle must stay
    /// allocated while the stream can call Fill.
    /// </summary>
    private GCHandle _mixer;
    /// <summary>
    /// SDL opens the device stream paused, so this starts true and the first SetPaused(false)
    /// really resumes it.
    /// </summary>
    private bool _isPaused = true;

    private AudioOutput(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(_mixer));
    }

    /// <summary>The open device, or null where there is none: the game is then silent.</summary>
    public static AudioOutput? TryOpen(Mixer mixer)
    {
        var output = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new AudioOutput(mixer) : null;
        if (output is null || output._stream == null)
        {
            Log.Info($"No audio device: {SDL_GetError()}");
            output?.Dispose();
            return null;
        }

        mixer.HasDevice = true;
        output.SetPaused(false);
        return output;
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused != _isPaused)
        {
            _isPaused = isPaused;
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, since a running callback still reads the handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks only: a request for 5000 bytes gets two of 4096, and the surplus waits in
        // the stream.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, ChunkSamples * sizeof(float));
        }
    }
}
