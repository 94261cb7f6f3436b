namespace Quillmoor.Game.Gameplay;

/// <summary>A catch visual that fades in, stays and fades out, for a third of its time each.</summary>
public sealed class AlphaEffect : ItemEffectBase
{
    private static readonly Curve Presence = Curve.Linear((0, 0), (1 / 3f, 1), (2 / 3f, 1), (1, 0));

    public Color MinColor { get; init; } = Color.White.WithAlpha(0);
    public Color MaxColor { get; init; } = Color.White;

    public override void Play(float time)
    {
        var image = Node.Get<Image>();
        image.Color = MinColor;
        Node.TweenValue(0, 1, time, value => image.Color = Color.Lerp(MinColor, MaxColor, value)).Eased(Presence)
            .OnComplete(Node.Destroy);
    }
}
