/*
 * Shows a panel of item cards under a button that fills the screen. The tap, the enter key and the
 * steering keys all end in that button's click, which leads to GameWindow, so a change to how play
 * starts belongs on the button alone.
 */
namespace Quillmoor.Content.Windows;

/// <summary>Shows a level's new items before they fall. A tap anywhere, or any key of the game, starts play.</summary>
internal static class HintWindow
{
    public static readonly WindowData Data = new("HintWindow", Build);

    private static Node Build()
    {
        var play = new Node("Continue").Filling().With(new Button(), out var button)
            .With(new ButtonClick(), new WindowBtn(GameWindow.Data));
        var prompt = Kit.Text("TapToContinue", TextStyles.Plain(50), Kit.InnerWidth, 70).With(new CanvasGroup(), out var fade);
        // The cards column starts empty and goes to HintPopup. The tween ignores the time scale,
        // which this window's TimeScaleManager governs.
        var panel = Kit.Panel("NewItems", Kit.Column(24).Keep(out var cards), prompt).WithCat("pointing")
            .With(new TweenScale(new Vector2(0.7f), Vector2.One, 0.3f) { Easing = Ease.OutBack, IgnoreTimescale = true });
        return Kit.Screen(Kit.Veil(), panel, play)
            .With(new HintPopup(cards), new TimeScaleManager(), new TapToContinueAnimation(fade, 0.8f, startValue: 0.45f))
            .With(new EnterButton(button.Click), new SteeringKeyAction(button.Click))
            .EscapeClicks(play)
            .ReadingAlone();
    }
}
