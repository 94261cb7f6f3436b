namespace Quillmoor.Game.Meta;

/// <summary>Bursts copies of an icon around a point; a subclass says how each copy leaves.</summary>
public abstract class BurstAnimator(float radius) : Component
{
    private const string Sound = "Coin";

    private readonly List<Node> _objects = [];

    /// <summary>The parent of the copies; without one, the canvas that holds the animator.</summary>
    public Node? DefaultParent { get; init; }

    public Node? DefaultFrom { get; init; }

    /// <summary>In the units of the copies' parent.</summary>
    public float Radius { get; init; } = radius;

    public int Limit { get; init; } = 10;

    public float Time { get; init; } = 1;

    /// <summary>The share of the time spent on the burst.</summary>
    public float StepPercent { get; init; } = 0.5f;

    /// <summary>Called once for each copy, when it is gone.</summary>
    public Action? OnEnd { get; init; }

    public virtual void Activate()
    {
        var parent = DefaultParent ?? (Node.Find<Canvas>() ?? Node.FindAbove<Canvas>())?.Node ?? Node;
        var from = (DefaultFrom ?? Node).Position;
        var burstTime = Time * StepPercent;
        for (var i = 0; i < Limit; i++)
        {
            var share = (i + 1f) / Limit;
            var copy = SceneManager.Instantiate(CreateCopy, parent).Scaled(0);
            copy.Position = from;
            _objects.Add(copy);

            copy.After(burstTime * i / Limit, () => SoundManager.Instance.Play(Sound));
            copy.ScaleTo(1, burstTime * share).Eased(Ease.OutBack).InRealTime();
            copy.MoveLocalTo(copy.LocalPosition + (Chance.InsideUnitCircle() * Radius), burstTime * share)
                .Eased(Ease.OutBack).InRealTime();
            Leave(copy, burstTime, (Time - burstTime) * share).OnComplete(OnCopyGone);
        }

        Node.After(2 * Time, DestroyElements);
    }

    protected abstract Node CreateCopy();

    /// <summary>Shrinks a copy where it is, and returns the tween whose end is the copy's.</summary>
    protected virtual Tween Leave(Node copy, float delay, float seconds) =>
        copy.ScaleTo(0, seconds).Eased(Ease.InOutBack).Delayed(delay).InRealTime();

    protected override void OnDisabled()
    {
        Node.CancelTweens();
        DestroyElements();
    }

    private void OnCopyGone()
    {
        OnEnd?.Invoke();
        SoundManager.Instance.Play(Sound);
    }

    private void DestroyElements()
    {
        foreach (var copy in _objects)
        {
            copy.CancelTweens();
            copy.Destroy();
        }

        _objects.Clear();
    }
}
