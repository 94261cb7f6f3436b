namespace Quillmoor.Game.Gameplay;

/// <summary>A catch visual that grows from nothing.</summary>
/// <param name="maxScale">The scale it reaches.</param>
/// <param name="speed">The seconds that takes.</param>
public sealed class ScaleEffect(float maxScale = 0.6f, float speed = 0.1f) : ItemEffectBase
{
    public override void Play(float time)
    {
        Node.LocalScale = Vector2.Zero;
        Node.ScaleTo(maxScale, speed);
        Node.After(time, Node.Destroy);
    }
}
