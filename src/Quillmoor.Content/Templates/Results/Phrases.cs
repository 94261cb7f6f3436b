namespace Quillmoor.Content.Templates;

/// <summary>The phrases that float over every game.</summary>
internal static class Phrases
{
    private const float PraiseTime = 0.8f;
    private const float TitleTime = 2;

    public static readonly PraiseSettings Praise = new(
        PraiseView,
        ["PraiseNice", "PraiseGreat", "PraiseSuper", "PraiseAmazing", "PraisePurrfect"],
        [Color.Hex(0xff8fb1), Color.Hex(0xffc845), Color.Hex(0x8be36b), Color.Hex(0x6cc8ff), Color.Hex(0xc69bff)])
    {
        Duration = PraiseTime,
    };

    /// <summary>A canvas for a scene, on which phrases rise from so far below the top of the screen.</summary>
    public static Node Canvas(out GamePhraseGenerator generator, float belowTop) =>
        Kit.Canvas("Phrases", CanvasOrder.Scene,
                new Node("Origin").At(Anchor.Top, 0, -belowTop).With(new GamePhraseGenerator(), out generator))
            .With(new CanvasGroup(), out var group)
            .With(new HiddenWhilePaused(group));

    /// <summary>The title and the praise of a catching level, over the falling items so that they stay readable.</summary>
    public static Node ForLevel() =>
        new Node("Phrases").At(0, 1.5f).Zoomed(2 * Playfield.HalfHeight / 1920).Sorted(Playfield.Praise)
            .With(new GamePhraseGenerator(), out var generator)
            .With(new CanvasGroup(), out var group)
            .With(
                new HiddenWhilePaused(group),
                new GreatPhraseGenerate(generator, Praise),
                new LevelPhraseGenerate(generator, TitleView, Color.Hex(0xff5d73)) { Delay = 0.5f, Duration = TitleTime });

    private static Node PraiseView() => View(430, 56, PraiseTime, rise: 150);

    private static Node TitleView() => View(720, 96, TitleTime, rise: 60);

    // A phrase pops up, rises, and shrinks away at the end. It never fades, since what falls behind it would show through.
    private static Node View(float width, float textSize, float seconds, float rise)
    {
        const float LeaveTime = 0.22f;
        var banner = Kit.Picture("kit/phrase", width, width * 0.3f).Expose(out Image background)
            .Holding(Kit.Value(TextStyles.Outlined(textSize), width * 0.72f, width * 0.19f, out var label).At(0, width * 0.012f))
            // The pop runs on real time, so that a phrase shown as play stops is never left shrunken.
            .With(new TweenScale(new Vector2(0.3f), Vector2.One, 0.25f) { Easing = Ease.OutBack, IgnoreTimescale = true });
        var leave = Curve.Linear((0, 0), (1 - (LeaveTime / seconds), 0), (1, 1));
        var riser = new Node("Rise", banner).With(
            new TweenMove(Vector2.Zero, new Vector2(0, rise), seconds),
            new TweenScale(Vector2.One, Vector2.Zero, seconds) { Curve = leave });
        return new Node("Phrase", riser).With(
            new GamePhraseView(background, label),
            new KeepApart(new Vector2(width, width * 0.3f), riser));
    }
}
