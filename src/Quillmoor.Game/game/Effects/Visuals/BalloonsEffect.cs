namespace Quillmoor.Game.Gameplay;

/// <summary>
/// A catch visual that rises through the middle of the screen, from a height below it to the same height above.
/// </summary>
public sealed class BalloonsEffect(float height = 15) : ItemEffectBase
{
    public override void Play(float time)
    {
        Node.LocalPosition = new Vector2(0, -height);
        Node.MoveLocalTo(new Vector2(0, height), time).OnComplete(Node.Destroy);
    }
}
