/*
 * Makes the decorations that ResultPanel places around its window: the cat, the light behind it,
 * the star sparks and the confetti. Sparks and confetti are built with PlaysWhenEnabled off, so
 * they wait for the component that is given them or sits beside them. Positions and speeds are in
 * canvas units, far larger than those of effects in the game world.
 */
namespace Quillmoor.Content.Templates;

/// <summary>The celebration of a win and the gloom of a loss.</summary>
internal static class ResultEffects
{
    private static readonly Shader TurningRays = new("rays");

    private static readonly Color[] PaperColors =
        [Color.Hex(0xff5d73), Palette.Gold, Color.Hex(0x7ed957), Color.Hex(0x4db5ff), Color.Hex(0xc69bff), Color.White];

    public static Node Cat(bool isWin)
    {
        // A win rocks the cat 5 degrees either way at a quick pace, a loss only 2 degrees and
        // slowly.
        var (sway, seconds) = isWin ? (5, 0.45f) : (2, 1.6f);
        return Kit.Picture(isWin ? "cats/poses/happy" : "cats/poses/sad", 460).With(new TweenLoopRotate(-sway, sway, seconds));
    }

    public static Node Rays() => new("Rays",
        new Node("Beams").Sized(2400).With(
            new Image(Sprite.Named("effects/glow")) { Material = new(TurningRays), DetailScale = 0.05f },
            new MaterialUnscaled()),
        Flash(Palette.Gold).With(new FlashWin()));

    public static Node Gloom() => Flash(Color.Hex(0x9db8ff)).With(new FlashLose());

    public static Node Sparks() => Particles("Sparks", new(Sprite.Named("effects/sparkle"))
    {
        Burst = 10, Speed = (350, 700), Drag = 4, Size = (36, 70), Lifetime = (0.4f, 0.7f), Colors = [Palette.Gold, Color.White],
        PlaysWhenEnabled = false,
    });

    /// <summary>
    /// Two crackers from the lower corners, and then a gentle fall, all of it behind the panel, which it leaves readable.
    /// </summary>
    public static Node Confetti()
    {
        // The shared base: the fall and both crackers copy it using with, so a change to size,
        // spin, colours or PlaysWhenEnabled reaches all three.
        var paper = new ParticleSettings(Sprite.Named("effects/confetti"))
        {
            Size = (28, 50), Spin = (-420, 420), Colors = PaperColors, PlaysWhenEnabled = false,
        };
        var fall = paper with
        {
            Rate = 14, Area = new Vector2(2200, 0), Speed = (240, 420), Direction = (255, 285), Lifetime = (4, 6),
        };
        // The crackers become children of this node, so their offset of -1600 counts from here,
        // near the top edge.
        var confetti = Particles("Confetti", fall).At(Anchor.Top, 0, 40);
        confetti.SortingOrder = -1;
        return confetti
            .Holding(Cracker(paper, -1), Cracker(paper, 1))
            .With(new WinConfetti(0.8f));
    }

    private static Node Cracker(ParticleSettings paper, int side)
    {
        // Tilts each cracker inwards from straight up at 90: the left one (side -1) aims at 68 and
        // sprays from 50 to 86, the right one at 112, from 94 to 130.
        var aim = 90 + (side * 22);
        var burst = paper with
        {
            Burst = 45, Speed = (1300, 3100), Direction = (aim - 18, aim + 18),
            Gravity = new Vector2(0, -900), Drag = 1.8f, Lifetime = (1.1f, 1.9f),
        };
        // The curve's keys are width-to-height ratios, 9:16 giving 560 to the side and 16:9 giving
        // 1000. The f suffix keeps 9 / 16 from being integer division, which would yield 0.
        return new Node("Cracker").At(0, -1600)
            .With(new ParticleSystem(burst), new XPositionButton(Curve.Linear((9 / 16f, side * 560), (16 / 9f, side * 1000))));
    }

    private static Node Particles(string name, ParticleSettings settings) =>
        new Node(name).With(new ParticleSystem(settings), new ParticaleAnimator());

    private static Node Flash(Color color) =>
        new Node("Flash").Sized(1300).With(new Image(Sprite.Named("effects/glow")) { Color = color, DetailScale = 0.3f });
}
