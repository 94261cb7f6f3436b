/*
 * Lets the base class read and write GameStorage.Music, which MusicManager follows.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>The music slider.</summary>
public sealed class UIMusicControl : VolumeControl
{
    protected override float Stored { get => GameStorage.Music; set => GameStorage.Music = value; }
}
