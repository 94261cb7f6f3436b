/*
 * Enabling or disabling the component calls Tween, which takes the subclass's tween from Begin and
 * adds the shared settings. Easing is not among them, so each Begin has to apply it itself.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>What the run-once tween components share: when they start, and their delay, clock and ending.</summary>
public abstract class TweenOnce<T>(T from, T to, float time) : Component, ITweenMove<T>
{
    public T From { get; } = from;

    public T To { get; } = to;

    public float Time { get; } = time;

    public float Delay { get; init; }

    public Ease Easing { get; init; }

    public bool IgnoreTimescale { get; init; }

    public Action? OnComplete { get; init; }

    public bool OnEnable { get; init; } = true;

    public bool OnDisable { get; init; }

    public void Tween() => Begin().Delayed(Delay).InRealTime(IgnoreTimescale).OnComplete(OnComplete);

    protected abstract Tween Begin();

    protected override void OnEnabled()
    {
        if (OnEnable)
        {
            Tween();
        }
    }

    protected override void OnDisabled()
    {
        // Cancelling comes first, because afterwards it would also stop the tween started for
        // OnDisable.
        Node.CancelTweens();
        if (OnDisable)
        {
            Tween();
        }
    }
}
