namespace Quillmoor.Game.Gameplay;

/// <summary>A catch visual that flies along two curves and knocks out the items it touches.</summary>
public sealed class SeagullEffect(GameItemType itemType, Curve xCurve, Curve yCurve, LayerMask layers) : ItemEffectBase
{
    /// <summary>Left behind when the flight is stopped early.</summary>
    public Template? CloudEffect { get; init; }

    public string DissolveEffect { get; init; } = "DissolveEffect";

    public override void Play(float time)
    {
        Node.CancelTweens();
        Node.TweenValue(0, 1, time, Fly).OnComplete(Node.Destroy);
    }

    protected override void OnEnabled() => Listen(EffectListener.OnStopBuff, OnStop);

    protected override void OnTriggerEnter(Collider other)
    {
        if (layers.Contains(other.Node.Layer))
        {
            other.Node.Find<ItemEffectGenerator>()?.CallCloud();
        }
    }

    private void Fly(float progress)
    {
        // The tween also steps while the game is paused, and each step would carry the flyer further.
        if (Time.Delta > 0)
        {
            var goal = new Vector2(xCurve.Evaluate(progress), yCurve.Evaluate(progress));
            Node.Yaw = goal.X < Node.Position.X ? 180 : 0;
            Node.Position = Vector2.Lerp(Node.Position, goal, progress);
        }
    }

    private void OnStop(ItemEffectData data)
    {
        if (data.ItemType != itemType)
        {
            return;
        }

        if (CloudEffect is not null)
        {
            SceneManager.Instantiate(CloudEffect, Node.Parent, Node.Position);
        }

        SoundManager.Instance.Play(DissolveEffect);
        Node.Destroy();
    }
}
