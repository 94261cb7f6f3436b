/*
 * Supplies the setter and the tween that TweenLoop alternates, both using local position, so the
 * path is relative to the node's parent.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Moves its node back and forth.</summary>
public sealed class TweenLoopMove(Vector2 from, Vector2 to, float time, bool ignoreTimescale = true)
    : TweenLoop<Vector2>(from, to, time, ignoreTimescale)
{
    protected override void Set(Vector2 value) => Node.LocalPosition = value;

    protected override Tween TweenTo(Vector2 value, float seconds) => Node.MoveLocalTo(value, seconds);
}
