/*
 * Builds the fortune wheel popup and, through Picture, a still image of the same wheel. Prizes
 * feeds both: Build gives each sector a FortuneWheelView for the presenter, while Picture writes
 * icons and amounts directly. The spin button starts the presenter, whose OnStart resets the
 * pointer's flutter and whose OnEnd plays the confetti and the coin or burst animation. The spin
 * button and the countdown share one place, and FortuneWheelSpinView receives both.
 */
namespace Quillmoor.Content.Windows;

/// <summary>The wheel with its free spin a day.</summary>
internal static class FortuneWheelWindow
{
    public static readonly WindowData Data = new("FortuneWheelPopup", Build);

    private const float DiscSide = 872;
    private const float FrameSide = 980;

    // Before its first spin the wheel rests with the pointer on the middle of a sector, as it does after each.
    private const float RestAngle = FortuneWheelPresenter.SectorAngle / 2;

    /// <summary>
    /// A prize's index sets its place on the disc. The number of entries must fit
    /// FortuneWheelPresenter.SectorAngle, or sectors overlap or leave a gap.
    /// </summary>
    private static readonly (CurrencyItem Currency, int Value)[] Prizes =
    [
        (Currencies.Money, 100), (Currencies.Bell, 15), (Currencies.Money, 15), (Currencies.Ticket, 15),
        (Currencies.Money, 50), (Currencies.Diamond, 15), (Currencies.Money, 25), (Currencies.Key, 15),
    ];

    private static Node Build()
    {
        var prize = Prize(out var prizeIcon);
        var confetti = Festive.Confetti(out var cannon).At(0, -200);
        var pointer = Pointer();
        var flight = Wallet.Flight(Currencies.Money);
        var burst = new DoubleRewardAnimator(() => Wallet.FlyingIcon(prizeIcon.Sprite!)) { Radius = 400, Time = 1.4f };
        // Select passes a prize and its index, which picks the Sector overload that adds a
        // FortuneWheelView. The sectors must be in the disc before the presenter below searches it
        // for those views.
        var disc = Kit.Picture("wheel/disc", DiscSide).Holding(Prizes.Select(Sector)).Rotated(RestAngle);
        var winView = prize.Get<FortuneWheelWinView>();
        var presenter = new FortuneWheelPresenter(disc.FindAll<FortuneWheelView>(includeInactive: true), winView)
        {
            OnStart = () =>
            {
                winView.Init();
                Flutter(pointer);
            },
            OnEnd = () =>
            {
                // The animation is chosen by the picture on the prize card, so that picture must
                // already be the won prize's when this runs. The cast gives both branches of the
                // conditional a common type.
                cannon.Play();
                (prizeIcon.Sprite == Currencies.Money.Picture ? flight : (BurstAnimator)burst).Activate();
            },
        };

        var spin = Kit.MainButton("Spin", 560).With(new FortuneWheelBtn(presenter));
        var waiting = Festive.Waiting("FortuneWheelNext", out var timer).With(new FortuneWheelTimeView(timer));
        var stand = new Node("Stand",
            Kit.Picture("cats/poses/happy", 340).At(0, 800),
            Kit.Ribbon("FortuneWheel").At(0, 640),
            new Node("Wheel", disc.With(presenter), Kit.Picture("wheel/frame", FrameSide), Festive.Sparkles(900, 900), pointer, prize)
                .With(flight, burst),
            new Node("Action", spin, waiting).At(0, -610),
            Kit.CloseButton().At(Anchor.Center, 440, 470).With(new CloseSequencePopupBtn()).Keep(out var close));

        return Kit.Popup(Festive.Rays(2200, 0.3f).At(0, -70), stand.At(0, -70), Wallet.Corner(), confetti)
            .With(new FortuneWheelSpinView(spin, waiting))
            .EnterClicks(spin)
            .EscapeClicks(close);
    }

    /// <summary>The wheel at rest with its prizes, frame and pointer, as a picture of the given width.</summary>
    public static Node Picture(float side)
    {
        // No presenter or sector view is attached here, so the icon and the amount have to be set
        // by hand.
        var disc = Kit.Picture("wheel/disc", DiscSide).Holding(Prizes.Select((prize, index) =>
        {
            var sector = Sector(index, out var icon, out var value);
            (icon.Sprite, value.Text) = (prize.Currency.Picture, $"{prize.Value}");
            return sector;
        })).Rotated(RestAngle);
        // The wheel is laid out at its full 980 units and then scaled as a whole, so no inner
        // position depends on side: a side of 490 gives a zoom of 0.5.
        return new Node("Wheel", disc, Kit.Picture("wheel/frame", FrameSide), Pointer()).Sized(FrameSide).Zoomed(side / FrameSide);
    }

    private static Node Pointer() => Kit.Picture("wheel/pointer", 144, 180).At(0, 452);

    private static Node Sector((CurrencyItem Currency, int Value) prize, int index) =>
        Sector(index, out var icon, out var value).With(new FortuneWheelView(prize.Currency, prize.Value, value, icon));

    /// <summary>
    /// The icon and the amount lie above the centre, and turning the whole node carries them to
    /// their sector. The half centres them within it: if SectorAngle is 45, index 0 turns by -22.5
    /// and index 2 by -112.5. The disc's RestAngle then adds 22.5, which brings sector 0 to 0,
    /// straight under the pointer.
    /// </summary>
    private static Node Sector(int index, out Image icon, out Label value) =>
        new Node("Sector",
            Kit.Picture(128, out icon).At(0, 296),
            Kit.Value(TextStyles.Outlined(60), 130, 80, out value).At(0, 190).With(new Upright()))
        .Rotated(-(index + 0.5f) * FortuneWheelPresenter.SectorAngle);

    /// <summary>
    /// The icon is returned as well as given to the view, because Build reads its sprite to choose
    /// and draw the closing animation.
    /// </summary>
    private static Node Prize(out Image icon) =>
        new Node("Prize",
            Kit.Picture("effects/glow", 760),
            Kit.Card(400, 380,
                Kit.Text("FortuneWheelWon", TextStyles.Body, 340, 64).At(0, 128),
                Kit.Picture(170, out icon).At(0, 8),
                Kit.Value(TextStyles.Outlined(84) with { Face = Palette.Gold }, 320, 100, out var value).At(0, -118)))
        .At(0, -40)
        .With(new CanvasGroup(), out var group)
        .With(new FortuneWheelWinView(value, icon, group));

    // The pegs knock the pointer aside, more and more slowly.
    private static void Flutter(Node pointer)
    {
        // Each whole step of passed is one knock: the pointer is at 0 for 0, at -16 for 0.5 and
        // back at 0 for 1. A whole number of knocks therefore leaves it at rest. OutCubic supplies
        // the slowing, with 0.875 of the way, or 14 of 16 knocks, done by half time.
        const float knocks = 16;
        pointer.TweenValue(0, knocks, 3, passed => pointer.Rotation = -16 * MathF.Abs(MathF.Sin(passed * MathF.PI)))
            .Eased(Ease.OutCubic).InRealTime();
    }
}
