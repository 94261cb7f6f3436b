namespace Quillmoor.Game.Foundation;

/// <summary>Rocks its node between two angles, in degrees.</summary>
public sealed class TweenLoopRotate(float from, float to, float time, bool ignoreTimescale = true)
    : TweenLoop<float>(from, to, time, ignoreTimescale)
{
    protected override void Set(float value) => Node.Rotation = value;

    protected override Tween TweenTo(float value, float seconds) => Node.RotateTo(value, seconds);
}
