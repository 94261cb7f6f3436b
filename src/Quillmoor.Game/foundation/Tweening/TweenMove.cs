/*
 * Puts the node at From as soon as the tween is built, before any Delay is applied.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Moves its node once.</summary>
public sealed class TweenMove(Vector2 from, Vector2 to, float time) : TweenOnce<Vector2>(from, to, time)
{
    protected override Tween Begin()
    {
        Node.LocalPosition = From;
        return Node.MoveLocalTo(To, Time).Eased(Easing);
    }
}
