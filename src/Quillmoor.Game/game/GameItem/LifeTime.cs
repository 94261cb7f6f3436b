namespace Quillmoor.Game.Gameplay;

/// <summary>Lifts its node, and destroys it when its time is up.</summary>
public sealed class LifeTime(float lifeTime = 2, float maxHeight = 1) : Component
{
    protected override void OnStarted()
    {
        if (maxHeight > 0.01f)
        {
            Node.MoveLocalTo(Node.LocalPosition + new Vector2(0, maxHeight), lifeTime).Eased(Ease.OutCubic);
        }

        Node.After(lifeTime, Node.Destroy);
    }
}
