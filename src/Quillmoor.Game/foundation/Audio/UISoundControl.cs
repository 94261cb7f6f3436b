/*
 * Lets the base class read and write GameStorage.Sound, which SoundManager follows.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>The sound slider.</summary>
public sealed class UISoundControl : VolumeControl
{
    protected override float Stored { get => GameStorage.Sound; set => GameStorage.Sound = value; }
}
