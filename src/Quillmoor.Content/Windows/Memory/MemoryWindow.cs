/*
 * Lays out the memory game's controls around the playing field and wires them to its views. Timer
 * and flip counter share one place, as do the two goals, and MemoryGameView receives all four.
 * Tutorials point at these same nodes, and TutorialTimeStop gets a time stopper that starts
 * disabled. Changing what a node holds therefore also changes what a lesson shows.
 */
using Quillmoor.Game.Minigames.MemoryGame;
using LevelView = Quillmoor.Game.Minigames.MemoryGame.LevelView;
using TimerView = Quillmoor.Game.Minigames.MemoryGame.TimerView;

namespace Quillmoor.Content.Windows;

/// <summary>What lies round the suitcase: the limit, the level, the hint and the way to pause.</summary>
internal static class MemoryWindow
{
    public static readonly WindowData Data = new("MemoryWindow", Build);

    /// <summary>
    /// Measured down from the top edge, while BottomRow is measured up from the foot and clears the
    /// banner's height.
    /// </summary>
    private const float TopRow = -98;
    private const float BottomRow = Kit.BannerHeight + 104;

    /// <summary>
    /// Nodes that a later step needs are caught with Keep as they are built. The two counters and
    /// the two goals have no position of their own and would overlap if shown together. Lessons
    /// cover levels 1, 2, 3, 4 and 6; levels 3 and 4 both point at the limit, since it holds the
    /// timer and the flips alike.
    /// </summary>
    private static Node Build() =>
        Kit.Screen(
                new Node("Limit",
                    Counter("stopwatch", out var seconds).With(new TimerView(seconds)).Named("Timer").Keep(out var timer),
                    Counter("flips", out var attempts).With(new FlipView(attempts)).Named("Flips").Keep(out var flips))
                .Sized(340, 120).At(Anchor.TopLeft, 196, TopRow).Keep(out var limit),
                Kit.Value(TextStyles.Outlined(68), 340, 100, out var level).Named("Level").At(Anchor.Top, 0, TopRow)
                    .With(new LevelView(level)),
                Kit.IconButton("pause", Tone.Amber, 136).At(Anchor.TopRight, -98, TopRow)
                    .With(new OpenPopupBtn(MemoryPauseWindow.Data), new LockedAtEnd<MemoryLevelManager>()).Keep(out var pause),
                new Node("Goal",
                    Goal("MemoryFindPairs", 2).Keep(out var pairs),
                    Goal("MemoryFindTriples", 3).Keep(out var triples))
                .Sized(440, 140).At(Anchor.BottomLeft, 440, BottomRow).Keep(out var goal),
                Kit.Picture("cats/poses/explorer", 230).At(Anchor.BottomLeft, 124, BottomRow + 4)
                    .With(new TweenLoopRotate(-2, 2, 1.4f)),
                Hint().At(Anchor.BottomRight, -160, BottomRow).Keep(out var hint),
                Creator().At(Anchor.TopRight, -190, -206).Keep(out var creator))
            .With(new TimeScaleManager { IsEnabled = false }, out var timeStopper)
            .With(
                new MemoryGameView(timer, flips, pairs, triples),
                new TutorialTimeStop(TutorialWindow.Data, timeStopper),
                new PanelEnabler(new ButtonData<Node>(creator, new TestBuildCondition())),
                new TutorialShower(TutorialWindow.Data,
                    Lesson(1, Tutorials.Step("MemoryTutorialTurn", goal), Tutorials.Step("MemoryTutorialHint", hint)),
                    Lesson(2, Tutorials.Step("MemoryTutorialBonus")),
                    Lesson(3, Tutorials.Step("MemoryTutorialTimer", limit)),
                    Lesson(4, Tutorials.Step("MemoryTutorialFlips", limit)),
                    Lesson(6, Tutorials.Step("MemoryTutorialTriples", goal)))
                { StartDelay = 1.75f })
            .EscapeClicks(pause);

    /// <summary>
    /// The key a level's lesson is registered under: level 3 gives "Memory3".
    /// </summary>
    public static string TutorialKey(int level) => $"Memory{level}";

    /// <summary>
    /// Ties the lesson to its level twice, by the key given to Once and by the condition. A step
    /// may come without a node, as in level 2, and then has nothing to point at.
    /// </summary>
    private static TutorialData Lesson(int level, params CustomDictElement<string, Node?>[] steps) =>
        Tutorials.Once(TutorialKey(level), steps).When(new CurrentMemoryLevelNumberCondition(level));

    /// <summary>
    /// The label comes back empty for the caller to attach a TimerView or FlipView to.
    /// </summary>
    private static Node Counter(string icon, out Label number) =>
        Kit.Pill(300,
            Kit.Icon(icon, 116).At(Anchor.Left, 36, 4),
            Kit.Value(TextStyles.Outlined(54), 184, 72, out number).At(42, 0));

    /// <summary>
    /// Fans the cards out around x = -140. For two, the offsets are -0.5 and 0.5, giving x = -157
    /// and -123, turned by 8 and -8. For three, they are -1, 0 and 1, giving -174, -140 and -106,
    /// turned by 16, 0 and -16. The division by 2f keeps the half for even numbers.
    /// </summary>
    private static Node Goal(string key, int cards) =>
        Kit.Card(440, 130, Kit.Text(key, TextStyles.Plain(42), 250, 100).At(76, 4))
            .Holding(Enumerable.Range(0, cards).Select(i => i - ((cards - 1) / 2f))
                .Select(fromMiddle => Kit.Picture("memory/card-back", 64, 80)
                    .At(-140 + (fromMiddle * 34), 4).Rotated(fromMiddle * -16)));

    /// <summary>
    /// The ad icon beside the hint icon tells the player the price; HintButton is given the windows
    /// for loading and for warnings.
    /// </summary>
    private static Node Hint() =>
        Kit.Button("Hint", Tone.Amber, 260, 150, Kit.Icon("hint", 100).At(-50, 0), Kit.Icon("ad", 84).At(54, 0))
            .With(new HintButton(AdLoadingWindow.Data, WarningWindow.Data));

    /// <summary>
    /// Level controls for testers: Build hangs the row on a TestBuildCondition.
    /// </summary>
    private static Node Creator() =>
        Kit.Row(8,
            Kit.IconButton("previous", Tone.Blue, 76).Named("FirstLevel").With(new PlayLevelButton(0)),
            Kit.IconButton("play", Tone.Blue, 76).Named("DealAgain").With(new PlayGameButton()),
            Kit.IconButton("next", Tone.Blue, 76).Named("NextLevel").With(new NextGameButton()))
        .Named("Creator");
}
