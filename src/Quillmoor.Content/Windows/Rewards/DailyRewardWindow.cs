/*
 * Builds the popup with seven days of presents and the button to claim them. Present makes each
 * day as a pair of reward data and tile, and Build splits these pairs into two lists for one
 * DailyRewardPresenter, which the claim button and the popup share. The claim button and the
 * countdown to the next present lie in one Action node, and DailyRewardClaimView receives both.
 */
namespace Quillmoor.Content.Windows;

/// <summary>The week of daily presents.</summary>
internal static class DailyRewardWindow
{
    public static readonly WindowData Data = new("DailyRewardPopup", Build);

    private const float Spacing = 16;
    private const float NarrowTile = 264;
    /// <summary>
    /// A narrow tile, the spacing and a wide tile add up to exactly Kit.InnerWidth, so each pair of
    /// days is as wide as the last day's single tile.
    /// </summary>
    private const float WideTile = Kit.InnerWidth - NarrowTile - Spacing;
    private const float TileHeight = 250;

    private static Node Build()
    {
        // The order here is the order of the days, and it also decides the layout, because the
        // tiles are later taken two at a time.
        Day[] days =
        [
            Present(NarrowTile, [(10, "items/Coin")]),
            Present(WideTile, [(15, "items/Coin")], Buffs.DoubleFood),
            Present(NarrowTile, [(25, "items/Bag")]),
            Present(WideTile, [(35, "items/Bag")], Buffs.DoubleLife),
            Present(NarrowTile, [(50, "items/Bag")]),
            Present(WideTile, [(70, "items/Chest")], Buffs.DoubleCoin),
            Present(Kit.InnerWidth, [(100, "items/Chest"), (50, "items/Bag")]),
        ];
        days[^1].Tile.Holding(
            Kit.Picture("items/Gift", 150).At(-262, -14).With(new TweenLoopRotate(-9, 5, 0.9f)),
            Festive.Sparkles(660, 180));

        var confetti = Festive.Confetti(out var cannon).At(0, -500);
        // Both lists come from the same array, so reward and view at one index belong to the same
        // day; filtering or sorting only one would mix them up.
        var presenter = new DailyRewardPresenter(
            [.. days.Select(day => day.Reward)], [.. days.Select(day => day.Tile.Get<DailyRewardView>())])
        {
            OnEnd = cannon.Play,
        };
        var claim = Kit.MainButton("Claim", 560).Holding(Festive.Hand().Keep(out var hint))
            .With(new DailyRewardBtn(presenter, hint, "DailyRewardClaim"));
        var waiting = Festive.Waiting("DailyRewardNext", out var timer).With(new DailyRewardTimeView(timer));
        // Chunk(2) turns seven days into rows of 2, 2, 2 and 1, which is why the seventh tile
        // takes the full width.
        var week = Kit.Column(Spacing, [.. days.Chunk(2).Select(row => Kit.Row(Spacing, [.. row.Select(day => day.Tile)]))]);

        return Kit.Popup(
            Festive.Rays(2200, 0.3f).At(0, 300),
            Kit.Panel("DailyReward", week)
                .WithActions(new Node("Action", claim, waiting).Sized(560, Kit.ButtonHeight))
                .Holding(Kit.CloseButton().With(new CloseSequencePopupBtn()).Keep(out var close))
                .WithCat("happy", 340).At(0, -50),
            Wallet.Corner(),
            confetti)
        .With(presenter, new DailyRewardClaimView(claim, waiting))
        .EnterClicks(claim, close)
        .EscapeClicks(close);
    }

    // Each purse of coins on a tile is shown with its amount; the week's last day holds two.
    private static Day Present(float width, (int Coins, string Art)[] purses, BuffReward? buff = null)
    {
        // The two lists grow in step: the slot at an index shows the element at that index, so
        // each addition to one needs its partner in the other.
        List<IDailyRewardElement> elements = [];
        List<Node> slots = [];
        foreach (var (coins, art) in purses)
        {
            // Created inside the loop so that each purse has its own animation, attached to its
            // own slot and started by its own claim.
            var flight = Wallet.Flight(Currencies.Money);
            elements.Add(new CurrencyDailyRewardElement(Currency.Money, "DailyRewardCoins", coins, Sprite.Named(art)) { OnClaim = flight.Activate });
            slots.Add(Slot(buff is null ? 220 : 150, 46).With(flight));
        }

        if (buff is not null)
        {
            var icon = Buffs.IconOf(buff);
            var burst = new DoubleRewardAnimator(() => Wallet.FlyingIcon(icon), () => Kit.Icon("star", 80)) { Radius = 230 };
            elements.Add(new BuffDailyReward(buff, "Buff" + buff.BuffBonusType, icon) { OnClaim = burst.Activate });
            slots.Add(Slot(260, 32).With(burst));
        }

        // With more than one purse the slots move 80 to the right, which makes room for the gift
        // that Build places at the left of the last tile. A single purse stays centred, with or
        // without a buff.
        var tile = Kit.Tile(width, TileHeight,
            Kit.Value(TextStyles.Caption, 200, 48, out var dayText).At(Anchor.Top, 0, -38),
            Kit.Row(0, [.. slots]).At(purses.Length > 1 ? 80 : 0, -24),
            Kit.Icon("tick", 76).At(Anchor.TopLeft, 26, -30).Keep(out var claimed));
        var view = new DailyRewardView(
            slots.ConvertAll(slot => slot.Get<DailyBonusRewardElementView>()),
            tile.Get<Image>(), Sprite.Named("kit/tile-gold"), Sprite.Named("kit/tile"), dayText)
        {
            ClaimedMark = claimed,
        };
        return new Day(new DailyReward([.. elements]), tile.With(view));
    }

    /// <summary>
    /// The view attached here is required, since Present fetches it from each slot to build the
    /// day's view.
    /// </summary>
    private static Node Slot(float width, float textSize) =>
        new Node("Slot",
            Kit.Picture(124, out var icon).At(0, 26),
            Kit.Value(TextStyles.Plain(textSize), width, 56, out var label).At(0, -60))
        .Sized(width, 180).With(new DailyBonusRewardElementView(icon, label));

    /// <summary>
    /// Keeps a day's reward and its tile together until Build hands them to the presenter.
    /// </summary>
    private sealed record Day(IDailyReward Reward, Node Tile);
}
