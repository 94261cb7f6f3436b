namespace Quillmoor.Game.Foundation;

/// <summary>Fades a group once.</summary>
public sealed class TweenCanvasGroup(CanvasGroup canvasGroup, float from, float to, float time) : TweenOnce<float>(from, to, time)
{
    /// <summary>Turns the tweened value into the alpha when no ease type is set.</summary>
    public Curve? Curve { get; init; }

    protected override Tween Begin() => Node.TweenValue(
        From, To, Time, value => canvasGroup.Alpha = Easing == Ease.NotSet && Curve is not null ? Curve.Evaluate(value) : value);
}
