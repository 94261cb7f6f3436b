using System.Collections.Concurrent;
using NVorbis;

namespace Quillmoor.Engine.Audio;

/// <summary>A piece of audio. Short sounds are decoded once; music stays compressed and is decoded as it plays.</summary>
public sealed class AudioClip
{
    private const float LongestDecoded = 6;

    private static readonly ConcurrentDictionary<string, AudioClip> Clips = new();

    private readonly byte[] _file;

    private AudioClip(string name, byte[] file)
    {
        (Name, _file) = (name, file);
        using var reader = OpenDecoder();
        (Channels, SampleRate, FrameCount) = (reader.Channels, reader.SampleRate, reader.TotalSamples);
        if (reader.TotalTime.TotalSeconds <= LongestDecoded)
        {
            Samples = new float[FrameCount * Channels];
            for (int filled = 0, read = 1; filled < Samples.Length && read > 0; filled += read)
            {
                read = reader.ReadSamples(Samples, filled, Samples.Length - filled);
            }
        }
    }

    public string Name { get; }

    internal int Channels { get; }

    internal int SampleRate { get; }

    internal long FrameCount { get; }

    /// <summary>The decoded, interleaved samples of a short clip; null for one that is streamed.</summary>
    internal float[]? Samples { get; }

    internal static AudioClip Read(string name) =>
        Clips.GetOrAdd(name, key => AssetFiles.Read($"audio/{key}.ogg", path => new AudioClip(key, File.ReadAllBytes(path))));

    internal VorbisReader OpenDecoder() => new(new MemoryStream(_file, writable: false), closeOnDispose: true);
}
