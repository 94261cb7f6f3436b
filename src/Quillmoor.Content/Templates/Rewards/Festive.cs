namespace Quillmoor.Content.Templates;

/// <summary>The trimmings that the reward windows share.</summary>
internal static class Festive
{
    private static readonly Color[] ConfettiColors =
        [Color.Hex(0xff5d73), Color.Hex(0xffd84d), Color.Hex(0x4db5f7), Color.Hex(0x7ed957), Color.Hex(0xb085f2)];

    /// <summary>Slowly turning beams of light.</summary>
    public static Node Rays(float side, float opacity) =>
        new Node("Rays").Sized(side)
            .With(new Image(Sprite.Named("effects/rays")) { Color = Palette.Gold.WithAlpha(opacity) }, new TweenLoopRotate(-25, 25, 6));

    /// <summary>A cannon of confetti that fires when it is played.</summary>
    public static Node Confetti(out ParticleSystem cannon) =>
        new Node("Confetti").With(
            new ParticleSystem(new(Sprite.Named("effects/confetti"))
            {
                Burst = 80,
                Lifetime = (1.4f, 2.4f),
                Speed = (700, 2300),
                Direction = (35, 145),
                Size = (34, 60),
                Spin = (-420, 420),
                Gravity = new Vector2(0, -1500),
                Drag = 1.6f,
                Colors = ConfettiColors,
                PlaysWhenEnabled = false,
            }),
            out cannon);

    /// <summary>Sparkles that come and go over an area.</summary>
    public static Node Sparkles(float width, float height) =>
        new Node("Sparkles").With(new ParticleSystem(new(Sprite.Named("effects/sparkle"))
        {
            Rate = 4,
            Lifetime = (0.8f, 1.3f),
            Size = (40, 76),
            Spin = (-60, 60),
            Area = new Vector2(width, height),
            SizeOverLife = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
        }));

    /// <summary>A hand that taps at the lower right corner of its parent.</summary>
    public static Node Hand() =>
        new Node("Hint", Kit.Icon("hand", 150).With(new TweenLoopMove(Vector2.Zero, new Vector2(22, -26), 0.45f)))
            .At(Anchor.BottomRight, -10, 10);

    /// <summary>What stands in for a reward's button until the reward is back.</summary>
    public static Node Waiting(string captionKey, out Label timer) =>
        Kit.Card(560, Kit.ButtonHeight,
            Kit.Icon("stopwatch", 116).At(Anchor.Left, 94, 4),
            Kit.Text(captionKey, TextStyles.Caption, 360, 50).At(62, 36),
            Kit.Value(TextStyles.Heading, 360, 72, out timer).At(62, -22))
        .Named("Waiting");
}
