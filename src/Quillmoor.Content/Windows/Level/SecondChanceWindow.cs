namespace Quillmoor.Content.Windows;

/// <summary>Offers lives for an ad, once a level, when the last one is lost. Escape gives nothing up: only the button does.</summary>
internal static class SecondChanceWindow
{
    public static readonly WindowData Data = new("SecondChancePopup", Build);

    private static Node Build()
    {
        var prize = Kit.Tile(420, 220,
            Kit.Picture(170, out var icon).At(-80, 0).With(new TweenLoopRotate(-8, 8, 0.5f)),
            Kit.Value(TextStyles.Outlined(110), 170, 130, out var amount).At(96, 0));
        var giveUp = Kit.TextButton("GiveUp", Tone.Blue, 380).With(new ClosePopupBtn(Data), new LoseBtn());
        var closer = new PopupCloser(Data);
        var watch = Kit.Button("WatchAd", Tone.Green, 460, Kit.ButtonHeight,
                Kit.Icon("ad", 100).At(Anchor.Left, 88, 0),
                Kit.Text("WatchAd", TextStyles.Button, 280, 116).At(54, 0))
            .With(new RewardCoinBtn(Currencies.Life, amount, icon, AdLoadingWindow.Data, WarningWindow.Data)
            {
                OnRound = true,
                OnRewardEnd = closer.Close,
            });
        return Kit.Popup(
                Kit.Panel("SecondChance",
                        Kit.Text("SecondChanceBody", TextStyles.Plain(50), Kit.InnerWidth, 150), Progress(), prize)
                    .WithActions(giveUp, watch)
                    .WithCat("dizzy"))
            .With(new TimeScaleManager(), closer)
            .EnterClicks(watch);
    }

    // What giving up would throw away: the food caught, and how far it is towards the level's goal.
    private static Node Progress()
    {
        var bar = Kit.Bar(470, out var fill).Holding(Kit.Value(TextStyles.Outlined(46), 220, 60, out var percent));
        fill.Node.With(new ScoreFillClass(), new TextFillClass(percent, fill));
        var eaten = Kit.Value(TextStyles.Heading, 110, 70, out _).With(new ScoreClass());
        return Kit.Column(4,
            Kit.Text("SecondChanceCaught", TextStyles.Caption, Kit.InnerWidth, 56),
            Kit.Row(16, Kit.Picture("items/Fish", 96), eaten, bar));
    }
}
