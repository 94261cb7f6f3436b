namespace Quillmoor.Content.Windows;

/// <summary>The cat explains a screen: all is dimmed but the thing it talks about, which a hand points at.</summary>
internal static class TutorialWindow
{
    public static readonly WindowData Data = new("TutorialPopup", Build);

    private static readonly Color Dimming = Palette.Night.WithAlpha(0.72f);

    private static Node Build()
    {
        var screen = Kit.Screen(
            new Node("Anywhere").Filling().With(new Button(), out var anywhere).With(new ButtonClick()),
            new Node("Dimming").Filling().With(new Solid { Color = Dimming }).Off().Keep(out var dimming),
            Highlight(out var hand).Off().Keep(out var highlight),
            Speech(out var text).Keep(out var speech));
        var pointer = new TutorialPointer(highlight, dimming, speech, hand) { CatSpeed = 7 };
        var view = new TutorialView(text, text.Node.Get<CanvasGroup>(), highlight.Get<Button>(), anywhere, pointer)
        {
            TypingDelay = 0.35f,
        };
        return screen.With(view, new EnterAction(view.OnPointerClick), new EscapeAction(view.OnPointerClick));
    }

    private static Node Highlight(out Node hand) =>
        new Node("Highlight",
            Kit.Sliced("kit/highlight", 0, 0).Filling(-10, -10, -10, -10),
            Hand().Keep(out hand))
        .With(new Cutout(cornerRadius: 56) { Color = Dimming }, new Button(), new ButtonClick());

    // The fingertip rests near the middle of the top edge and bobs away from it. The rectangle is what the drawing sweeps
    // over, so that keeping the rectangle off a word keeps the hand off it at every point of its motion.
    private static Node Hand()
    {
        const float Side = 128;
        var (rest, away) = (new Vector2(10, 14), new Vector2(10, -16));

        // Where the drawing's lines lie in the icon, as shares of its side from its middle.
        var (inkLow, inkHigh) = (new Vector2(-0.37f, -0.45f) * Side, new Vector2(0.4f, 0.48f) * Side);
        var low = Vector2.Min(rest, away) + inkLow;
        var high = Vector2.Max(rest, away) + inkHigh;
        var reach = Vector2.Max(Vector2.Abs(low), Vector2.Abs(high));
        return new Node("Hand", Kit.Icon("hand", Side).With(new TweenLoopMove(rest, away, 0.5f))).Sized(2 * reach.X, 2 * reach.Y);
    }

    private static Node Speech(out Label text) =>
        new Node("Speech",
            Kit.Picture("kit/speech", 740, 330).At(140, 20).Holding(
                Kit.Value(TextStyles.Plain(44), 610, 256, out text).At(20, 0).With(new CanvasGroup())),
            Kit.Picture("cats/poses/pointing", 360).At(-350, -10).With(new TweenLoopRotate(-2, 2, 0.9f)),
            Kit.Text("TutorialContinue", TextStyles.Outlined(36), 620, 56).At(160, -184).With(new CanvasGroup(), out var hint))
        .Sized(1040, 400)
        .With(new TapToContinueAnimation(hint, duration: 0.9f, startValue: 0.45f));
}
