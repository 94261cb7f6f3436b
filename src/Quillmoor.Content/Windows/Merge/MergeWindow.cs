/*
 * Builds the overlay of the merge game and wires its views to the labels and images they update.
 * Build assembles the screen from Quest, Score and Countdown, each of which attaches its own view,
 * and keeps the nodes that the tutorial, the test-build buttons and the Escape key refer to
 * afterwards. Positions tied to the jar are computed from MergeField's constants, so they follow
 * the field when those change.
 */
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Content.Windows;

/// <summary>What lies over the jar: the quest, the score, the countdown, and the way to pause.</summary>
internal static class MergeWindow
{
    public const string TutorialKey = "Merge";

    /// <summary>
    /// Static fields are set in textual order, so Alarm is not yet set while Data is being
    /// constructed; Build must run only later.
    /// </summary>
    public static readonly WindowData Data = new("MergeWindow", Build);

    private static readonly Color Alarm = Color.Hex(0xff4560);

    private static Node Build()
    {
        // Created first because Quest needs it, yet listed last among the screen's children.
        var flights = new Node("Flights");
        // This area and the next draw nothing themselves; they mark places on the field for
        // tutorial steps to point at.
        var deal = new Node("DealArea").Sized(880, 220).At(0, MergeField.DealHeight * MergeField.Unit);
        var line = new Node("LineArea").Sized(880, 110).At(0, MergeField.WarningLine * MergeField.Unit);
        // The same instance goes to the pause button's LockedAtEnd and onto the screen, so the
        // lock acts on the caller that is really attached.
        var autoPause = new ApplicationPauseCaller(MergePauseWindow.Data);
        return Kit.Screen(
                deal,
                line,
                Countdown(),
                Quest(flights).At(Anchor.TopLeft, 210, -100).Keep(out var quest),
                Score().At(Anchor.Top, -16, -236).Keep(out var score),
                Kit.IconButton("pause", Tone.Amber, 136).At(Anchor.TopRight, -98, -98)
                    .With(new OpenPopupBtn(MergePauseWindow.Data), new LockedAtEnd<MergeLevelManager>(autoPause)).Keep(out var pause),
                MergeCreatorButtons.Build().At(Anchor.Top, 110, -98).Keep(out var creator),
                flights)
            .With(Tutorials.Shower(
                Tutorials.Once(TutorialKey,
                    Tutorials.Step("MergeTutorialDrop", deal),
                    Tutorials.Step("MergeTutorialScore", score),
                    Tutorials.Step("MergeTutorialQuest", quest),
                    Tutorials.Step("MergeTutorialLine", line)).When(new CurrentMergeLevelNumberCondition(1))))
            .With(new PanelEnabler(new ButtonData<Node>(creator, new TestBuildCondition())))
            .With(autoPause)
            .EscapeClicks(pause);
    }

    /// <summary>
    /// The count and the check mark share one position, so they would overlap if both were shown.
    /// The lambda makes a new 64-unit picture on each call, to serve as a flying icon.
    /// </summary>
    private static Node Quest(Node flights) =>
        Kit.Pill(320,
                Kit.Picture(140, out var creature).At(Anchor.Left, 36, 0),
                Kit.Value(TextStyles.Plain(54), 180, 70, out var count).At(46, 0),
                Kit.Icon("check", 84).At(46, 0).Keep(out var done))
            .Named("Quest")
            .With(new MergeView(count, creature, flights, done, () => Kit.Picture(64, out _).Named("Flight")));

    private static Node Score() =>
        Kit.Bar(900, out var fill).Named("Score")
            .Holding(
                Kit.Value(TextStyles.Outlined(48), 300, 66, out var percent),
                Kit.Icon("trophy", 116).At(Anchor.Right, -10, 4))
            .With(new ScoreView(percent, fill));

    private static Node Countdown()
    {
        var line = MergeField.Line(Alarm).With(new CanvasGroup(), out var pulse)
            .With(new TapToContinueAnimation(pulse, 0.3f, 0.35f));
        var clock = Kit.Card(300, 150,
            Kit.Icon("stopwatch", 120).At(-68, 4).With(new TweenLoopRotate(-9, 9, 0.12f)),
            Kit.Value(TextStyles.Outlined(104) with { Face = Alarm }, 120, 130, out var seconds).At(66, 2));
        var alarm = new Node("Alarm", line, clock.At(0, 20)).Off();
        // The timer view sits on the outer node because the alarm inside starts switched off; the
        // outer node stays on and holds the view that is given the alarm.
        return new Node("Countdown", alarm).With(new MergeTimerView(alarm, seconds, duration: 0.9f));
    }
}
