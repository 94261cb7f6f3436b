namespace Quillmoor.Content.Windows;

/// <summary>Every achievement with its progress and its prize.</summary>
internal static class AchievementsWindow
{
    public static readonly WindowData Data = new("AchievementsPopup", Build);

    private const float RowWidth = 770;

    // The rows leave the scroll bar a lane of its own at the list's right edge.
    private const float ListWidth = RowWidth + 56;

    private static Node Build()
    {
        var confetti = Festive.Confetti(out var cannon).At(0, -300);
        var list = Kit.Scroll(Axis.Vertical, ListWidth, 1190, Kit.Column(16));
        var store = Kit.IconButton("trophy", Tone.Amber, 130).Named("StoreAchievements").With(new AchievementButton());
        return Kit.Popup(
            Kit.Panel("Achievements", list)
                .WithActions(store, Kit.MainButton("Ok").With(new CloseSequencePopupBtn()).Keep(out var ok))
                .At(0, -10),
            Wallet.Corner(),
            confetti)
        .With(
            new AchievementFacade(list.Get<ScrollView>(), () => Row(cannon), Achievements.All),
            new StoreView(new StoreElements(Store.PlayMarket, store)))
        .EnterClicks(ok)
        .EscapeClicks(ok);
    }

    // Between the badge's right edge and the prize's left one, with a gap on either side.
    private static readonly (float Center, float Width) TextLane = (-11, 388);

    private static Node Lines(TextStyle style, out Label label) =>
        new Node("Value").Sized(TextLane.Width, 0).With(label = new Label(style) { FitsHeight = true });

    private static Node Row(ParticleSystem confetti)
    {
        var claim = Kit.Button("ClaimPrize", Tone.Green, 176, 150,
            Kit.Picture(70, out var currency).At(0, 24),
            Kit.Value(TextStyles.Outlined(44), 140, 56, out var prize).At(0, -30));
        var progress = new Node("Progress",
            Kit.Bar(500, out var fill).Holding(Kit.Value(TextStyles.Outlined(46), 300, 60, out var percent)).Zoomed(0.7f).At(TextLane.Center, -84),
            Kit.Icon("lock", 64).At(-248, -56).Keep(out var padlock));

        var flight = Wallet.Flight(Currencies.Money);
        var burst = new DoubleRewardAnimator(() => Wallet.FlyingIcon(currency.Sprite!)) { Radius = 190 };

        // The words keep to the lane between the badge and the prize; a long title takes a second line, not a smaller type.
        var words = Kit.Column(4,
            Lines(TextStyles.Plain(38), out var title),
            Lines(TextStyles.Caption with { Size = 30 }, out var body));
        var row = Kit.Tile(RowWidth, 244,
            Kit.Picture(156, out var badge).At(Anchor.Left, 92, 0),
            words.At(TextLane.Center, 18),
            progress,
            new Node("Prize", claim, Kit.Icon("tick", 120).Keep(out var achieved))
                .At(Anchor.Right, -104, 0).With(flight, burst));
        return row.With(new AchievementView(badge, title, body, claim.Get<Button>(), prize, currency)
        {
            ProgressObject = progress,
            Progress = percent,
            ProgressFill = fill,
            Lock = padlock,
            AchievedObject = achieved,
            OnEnd = paid =>
            {
                confetti.Play();
                (paid == Currencies.Money ? flight : (BurstAnimator)burst).Activate();
            },
        });
    }
}
