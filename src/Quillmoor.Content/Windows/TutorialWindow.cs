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

    // The fingertip rests on the middle of the top edge and bobs away from it; the rectangle holds the drawing throughout.
    private static Node Hand() =>
        new Node("Hand", Kit.Icon("hand", 150).With(new TweenLoopMove(new Vector2(12, 17), new Vector2(12, -19), 0.5f))).Sized(138, 166);

    private static Node Speech(out Label text) =>
        new Node("Speech",
            Kit.Picture("kit/speech", 740, 330).At(140, 20).Holding(
                Kit.Value(TextStyles.Plain(44), 610, 256, out text).At(20, 0).With(new CanvasGroup())),
            Kit.Picture("cats/poses/pointing", 360).At(-350, -10).With(new TweenLoopRotate(-2, 2, 0.9f)),
            Kit.Text("TutorialContinue", TextStyles.Outlined(36), 620, 56).At(160, -184).With(new CanvasGroup(), out var hint))
        .Sized(1040, 400)
        .With(new TapToContinueAnimation(hint, duration: 0.9f, startValue: 0.45f));
}
