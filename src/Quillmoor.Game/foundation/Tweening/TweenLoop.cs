namespace Quillmoor.Game.Foundation;

/// <summary>Goes there and back for as long as it is enabled, starting a new leg every so many real seconds.</summary>
public abstract class TweenLoop<T>(T from, T to, float time, bool ignoreTimescale) : Component
{
    /// <summary>Where each leg out starts, and each leg back ends.</summary>
    public T From => from;

    /// <summary>Where each leg out ends.</summary>
    public T To => to;

    protected abstract void Set(T value);

    protected abstract Tween TweenTo(T value, float seconds);

    protected override void OnEnabled()
    {
        Set(from);
        StartRoutine(Loop());
    }

    protected override void OnDisabled() => Node.CancelTweens();

    private IEnumerable<Wait> Loop()
    {
        Tween? leg = null;
        for (var isOutward = true; ; isOutward = !isOutward)
        {
            // A leg held up by a pause gives way to the next, so that they do not pile up.
            leg?.Cancel();
            leg = TweenTo(isOutward ? to : from, time).Eased(Ease.InOutSine).InRealTime(ignoreTimescale);
            yield return Wait.RealSeconds(time);
        }
    }
}
