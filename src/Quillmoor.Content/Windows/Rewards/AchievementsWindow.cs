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

    private static Node Row(ParticleSystem confetti)
    {
        var claim = Kit.Button("ClaimPrize", Tone.Green, 176, 150,
            Kit.Picture(70, out var currency).At(0, 24),
            Kit.Value(TextStyles.Outlined(44), 140, 56, out var prize).At(0, -30));
        var progress = new Node("Progress",
            Kit.Bar(500, out var fill).Holding(Kit.Value(TextStyles.Outlined(46), 300, 60, out var percent)).Zoomed(0.7f).At(8, -80),
            Kit.Icon("lock", 76).At(-222, -66).Keep(out var padlock));

        var flight = Wallet.Flight(Currencies.Money);
        var burst = new DoubleRewardAnimator(() => Wallet.FlyingIcon(currency.Sprite!)) { Radius = 190 };
        var row = Kit.Tile(RowWidth, 244,
            Kit.Picture(190, out var badge).At(Anchor.Left, 110, 0),
            Kit.Value(TextStyles.Plain(42), 380, 64, out var title).At(8, 74),
            Kit.Value(TextStyles.Caption with { Size = 32 }, 380, 88, out var body).At(8, -2),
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
