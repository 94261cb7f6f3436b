namespace Quillmoor.Game.Foundation;

/// <summary>A player of short sounds.</summary>
public interface ISound
{
    void SetVolume(float value);

    /// <summary>One-shots overlap; any other sound cuts off the last of its sort.</summary>
    void Play(string audio, float pitch, bool oneshot);

    bool IsPlaying { get; }
}
