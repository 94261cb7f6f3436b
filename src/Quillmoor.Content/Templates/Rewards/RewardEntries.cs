namespace Quillmoor.Content.Templates;

/// <summary>The menu's ways into the rewards, and its view of the buffs that are running.</summary>
internal static class RewardEntries
{
    public const int WinsBeforeDailyReward = 2;
    public const int WinsBeforeWheel = 3;

    // The keys of the bubbles that show where each reward lives. A newcomer meets one of them a visit, in this order, each
    // only while its reward is waiting, so that none explains a present or a spin that the player has just taken.
    public const string DailyRewardTutorial = "DailyReward";
    public const string WheelTutorial = "FortuneWheel";
    public const string AchievementsTutorial = "Achievements";

    /// <summary>Holds once the menu has shown the player where this reward lives.</summary>
    public static ICondition Introduced(string tutorialKey) => new TutorialIsShownCondition(tutorialKey, isFinished: true);

    public static Node DailyReward()
    {
        var day = Kit.Picture("kit/knob", 76).Holding(Kit.Value(TextStyles.Outlined(46), 60, 60, out var dayText)).At(-74, -44);
        var entry = Entry("DailyRewardEntry", DailyRewardWindow.Data, Kit.Icon("calendar", 176).Holding(day), out var alert,
            Timer(out var timer), Caption("DailyRewardReady").Expose(out Label ready));
        return entry.With(new DailyRewardEventBtn(alert, dayText, timer, ready))
            .Explained(DailyRewardTutorial, new StartWinCountCondition(WinsBeforeDailyReward), new DailyRewardDateCondition());
    }

    public static Node Wheel() =>
        Entry("FortuneWheelEntry", FortuneWheelWindow.Data, Kit.Icon("wheel", 176), out var alert,
            Timer(out var timer), Caption("FortuneWheelReady").Expose(out Label ready))
        .With(new FortuneWheelEventBtn(alert, timer, ready))
        .Explained(WheelTutorial,
            new StartWinCountCondition(WinsBeforeWheel), Introduced(DailyRewardTutorial), new FortuneWheelDateCondition());

    public static Node Achievements() =>
        Entry("AchievementsEntry", AchievementsWindow.Data, Kit.Icon("trophy", 176), out var alert, Caption("AchievementsShort"))
            .With(new AchievementAlert(alert, Catalog.Achievements.All))
            .Explained(AchievementsTutorial,
                new StartWinCountCondition(WinsBeforeDailyReward),
                Introduced(WheelTutorial),
                new AchievementAlertCondition(Catalog.Achievements.All));

    /// <summary>The buffs come two days apart and last hours, so they share one place.</summary>
    public static Node RunningBuffs() => new Node("RunningBuffs").Sized(BuffWidth, 92).Holding(Buffs.All.Select(RunningBuff));

    // Wide enough for a countdown of two spelt-out units, such as "59 phút 36 giây", on one line.
    private const float BuffWidth = 420;

    private static Node RunningBuff(BuffReward buff) =>
        Kit.Pill(BuffWidth,
            new Node("Icon").Sized(116).With(new Image(Buffs.IconOf(buff))).At(Anchor.Left, 40, 0),
            Kit.Value(TextStyles.Plain(38), BuffWidth - 140, 60, out var timer).At(50, 0))
        .Named(buff.BuffBonusType.ToString())
        .With(new CanvasGroup(), out var group)
        .With(new DailyBuffView(buff, timer, group));

    private static Node Entry(string name, WindowData window, Node picture, out Node alert, params ReadOnlySpan<Node> captions)
    {
        alert = Kit.Alert().At(Anchor.TopRight, -34, -30).With(new TweenLoopRotate(-12, 12, 0.35f));
        var face = new Node("Face",
            Kit.Picture("effects/glow", 260).At(0, 30),
            picture.At(0, 36),
            Kit.Pill(CaptionPill, captions).Zoomed(0.8f).At(0, -82),
            alert);
        return Kit.Pressable(name, face.Sized(220, 250)).With(new OpenSequencePopupBtn(window));
    }

    // The pill under an entry takes nearly all the room between the entries beside it, for a countdown of two spelt-out units.
    public const float CaptionPill = 306;
    public const float CaptionWidth = CaptionPill - 50;

    private static Node Timer(out Label timer) => Kit.Value(TextStyles.Plain(44), CaptionWidth, 64, out timer);

    private static Node Caption(string key) => Kit.Text(key, TextStyles.Plain(46), CaptionWidth, 64);

    private static Node Explained(this Node entry, string key, params ICondition[] conditions) =>
        entry.With(Tutorials.Shower(Tutorials.Once(key, Tutorials.Step(key + "Tutorial", entry)).When(conditions)));
}
