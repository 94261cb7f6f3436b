namespace Quillmoor.Game.Foundation;

/// <summary>A player of one track at a time.</summary>
public interface IMusic
{
    string? CurrentTrack();

    bool IsPlaying();

    bool IsClipPlaying(string clip);

    void SetPitch(float value);

    void SetLoop(bool value);

    void Stop();

    void Play(string? value);

    void SetVolume(float value);
}
