namespace Quillmoor.Game.Gameplay;

/// <summary>Lifts its node, and destroys it when its time is up.</summary>
public sealed class LifeTime(float lifeTime = 2, float maxHeight = 1) : Component
{
    private float _lifeTime = lifeTime;

    public void SetLifeTime(float seconds) => _lifeTime = seconds;

    protected override void OnStarted()
    {
        if (maxHeight > 0.01f)
        {
            Node.MoveLocalTo(Node.LocalPosition + new Vector2(0, maxHeight), _lifeTime).Eased(Ease.OutCubic);
        }

        Node.After(_lifeTime, Node.Destroy);
    }
}
