namespace Quillmoor.Game.Foundation;

/// <summary>Scales its node once.</summary>
public sealed class TweenScale(Vector2 from, Vector2 to, float time) : TweenOnce<Vector2>(from, to, time)
{
    /// <summary>Eases the tween when no ease type is set.</summary>
    public Curve? Curve { get; init; }

    protected override Tween Begin()
    {
        Node.LocalScale = From;
        var tween = Node.ScaleTo(To, Time);
        return Easing == Ease.NotSet && Curve is not null ? tween.Eased(Curve) : tween.Eased(Easing);
    }
}
