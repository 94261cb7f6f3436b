namespace Quillmoor.Content.Windows;

/// <summary>Over a level: lives, takings, the quest, the food bar, the clock and pause.</summary>
internal static class GameWindow
{
    public static readonly WindowData Data = new("GameWindow", Build);

    private const float TopRow = -92;
    private const float SecondRow = -222;

    // Long enough in a wide screen to be read at a glance, as it is in a tall one.
    private static readonly Curve BarLength = Curve.Linear((9 / 16f, 790), (16 / 9f, 1250));

    private static readonly Curve ClockWidth = Curve.Linear((9 / 16f, 160), (16 / 9f, 300));

    /// <summary>How far the HUD reaches down from the top of the screen: the second row and half the bar.</summary>
    public const float Depth = -SecondRow + 36;

    private static Node Build()
    {
        var coins = Wallet.Of(Currencies.Money, 240, isTemporary: true).At(Anchor.TopLeft, 396, TopRow);
        var eventCurrency = Wallet.OfEvent(240, isTemporary: true).At(Anchor.TopLeft, 396, TopRow);
        var autoPause = new ApplicationPauseCaller(PauseWindow.Data);
        var pause = Kit.IconButton("pause", Tone.Amber, 132).At(Anchor.TopRight, -104, TopRow)
            .With(new OpenPopupBtn(PauseWindow.Data), new LockedAtEnd<LevelManager>(autoPause));
        return Kit.Screen(
                Wallet.Of(Currencies.Life, 210, isTemporary: true).At(Anchor.TopLeft, 145, TopRow),
                coins,
                eventCurrency,
                Quest().At(Anchor.TopLeft, 700, TopRow),
                pause,
                FoodBar(out var clock).At(Anchor.TopLeft, 0, SecondRow))
            .With(new EventView([eventCurrency], [coins]), new TimerView(clock), autoPause)
            .EscapeClicks(pause);
    }

    private static Node Quest() =>
        Kit.Pill(300,
            Kit.Picture(108, out var picture).At(Anchor.Left, 42, 0),
            Kit.Value(TextStyles.Outlined(50), 176, 70, out var count).At(40, 0),
            Kit.Icon("tick", 76).At(40, 0).Keep(out var tick))
        .Named("Quest").With(new QuestVisual(count, picture, tick));

    // The clock reads on from the bar's end, past the fish that overhangs it, so that the two read as one however wide
    // the screen is. A portrait screen leaves it the room under the pause button; a wider one, more for a long word.
    private static Node FoodBar(out Label clock)
    {
        var time = Kit.Value(TextStyles.Outlined(62) with { Align = TextAlign.Left }, ClockWidth.Evaluate(9 / 16f), 84, out clock)
            .Named("Clock").At(Anchor.Right, 0, 0).With(new WidthCurve(ClockWidth), new LeftEdge(66));
        var bar = Kit.Bar(BarLength.Evaluate(9 / 16f), out var fill).Named("FoodBar").Holding(
            Kit.Value(TextStyles.Outlined(46), 220, 60, out var percent),
            Kit.Picture("items/Fish", 124).At(Anchor.Right, -12, 4),
            time);
        fill.Node.With(new ScoreFillClass { Label = percent });
        return bar.With(new WidthCurve(BarLength), new LeftEdge(40));
    }
}
