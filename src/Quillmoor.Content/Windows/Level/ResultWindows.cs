/*
 * Builds the win and lose windows from one Build method, with isWin choosing the texts, the
 * buttons and the backdrop, and describes in Flow where a finished level leads. The layout leaves
 * the food grid and the reward rows empty and gives them to ResultPoint together with the methods
 * that make their entries.
 */
namespace Quillmoor.Content.Windows;

/// <summary>The end of a level: its stars, what was caught and what that pays.</summary>
internal static class ResultWindows
{
    /// <summary>
    /// The lambdas put off Build until the window is wanted, so it may read static fields declared
    /// further down, such as FoodTile.
    /// </summary>
    public static readonly WindowData Win = new("WinWindow", () => Build(isWin: true));
    public static readonly WindowData Lose = new("LoseWindow", () => Build(isWin: false));

    /// <summary>
    /// Shared by the grid's cells and FoodRow's tiles, which must agree. Four across with gaps of
    /// 20 take 4 * 170 + 3 * 20 = 740.
    /// </summary>
    private static readonly Vector2 FoodTile = new(170, 152);

    /// <summary>The level's end. An area's last win leads to the album, and one that affords something to the shop.</summary>
    public static ResultGame Flow() => new(
        Win,
        Lose,
        new ConditionData(new LastRoundCondition()),
        InShop(EventName.Christmas, new SelectLocationChristmasCondition(Decorations.All)),
        InShop(EventName.Halloween, new SelectLocationHalloweenCondition(MergeLevels.All)),
        InShop(EventName.StValentine, new SelectLocationStValentineCondition(Puzzles.All)),
        InShop(EventName.GreatJourney, new SelectLocationGreatJourneyCondition(MemoryPacks.All)))
    {
        EndDelay = 1.8f,
        Payout = new LevelPayout
        {
            CurrencyItems =
            [
                Currencies.Money, Currencies.Bell, Currencies.Diamond, Currencies.Ticket, Currencies.Key,
                Currencies.Bellyful, Currencies.Timer,
            ],
            FoodAchievements = Achievements.Food,
        },
    };

    /// <summary>
    /// Ties a shop to its event's world, so that Flow need only name the event and the test for
    /// what can be bought there.
    /// </summary>
    private static ConditionData InShop(EventName name, ICondition canBuy) =>
        new(new WorldCondition(Events.WorldOf(name)), new EventCondition(), canBuy);

    private static Node Build(bool isWin)
    {
        var pause = isWin ? AdsDelayType.Win : AdsDelayType.Lose;
        // A win makes the way on the main button and replay a small icon; a loss swaps the two.
        // Only this button asks for ads, with the delay type of the outcome.
        var toMap = (isWin ? Kit.MainButton("Next") : Kit.IconButton("map", Tone.Blue))
            .With(new InterstitialBtn(SceneNames.Map, AdLoadingWindow.Data) { IsAds = true, AdsDelayType = pause });
        var again = (isWin ? Kit.IconButton("replay", Tone.Blue) : Kit.MainButton("Retry", 520).Named("Replay"))
            .With(new InterstitialBtn(SceneNames.Game, AdLoadingWindow.Data) { IsGame = true });
        // The order of the actions flips with the outcome so that the main button comes last in
        // both.
        var panel = Kit.Panel(isWin ? "YouWin" : "YouLose",
                Kit.Value(TextStyles.Heading, Kit.InnerWidth, 64, out var level).With(new LevelLabel(level)),
                ResultPanel.Stars(isWin, stars => new StarPoint(stars, isWin)),
                Kit.Grid(4, FoodTile, 20).Named("Food").Keep(out var food),
                ResultPanel.Rows().Keep(out var rows))
            .WithActions(isWin ? [again, toMap] : [toMap, again]);
        var backdrop = Kit.Backdrop().With(
            new PointerArea(),
            isWin ? new WinBackground(Pictures("win"), Pictures("finale")) : new LoseBackground(Pictures("lose")));
        // FoodRow and ResultPanel.Row are passed as methods, not called here. A new GameItemType
        // value gets a ResultItem by itself, so Items.Picture must have an answer for it.
        return ResultPanel.Screen(isWin, backdrop, panel)
            .With(new ResultPoint(FoodRow, food, ResultPanel.Row, rows)
            {
                ResultItems = [.. Enum.GetValues<GameItemType>().Select(kind => new ResultItem(kind, Items.Picture(kind)))],
                Clock = Currencies.Timer,
            })
            .Holding(Balance())
            .EnterClicks(isWin ? toMap : again)
            .EscapeClicks(toMap);
    }

    // Of what the level pays in.
    private static Node Balance()
    {
        var coins = Wallet.Corner();
        // Takes the coins' exact place, so the two would overlap if shown together. EventView
        // receives them in separate lists.
        var eventCurrency = Wallet.OfEvent().At(coins.Anchor, coins.LocalPosition.X, coins.LocalPosition.Y);
        return new Node("Balance", coins, eventCurrency).Filling().With(new EventView([eventCurrency], [coins]));
    }

    private static Node FoodRow() =>
        Kit.Tile(FoodTile.X, FoodTile.Y,
            Kit.Picture(92, out var picture).At(0, 24),
            Kit.Value(TextStyles.Plain(46), 140, 54, out var count).At(0, -46))
        .With(new ResultItemView(picture, count));

    /// <summary>
    /// Makes one background for each world, holding a sprite for each of its areas in order. Only
    /// the positions in MaxRounds are used, not its values: area 1 of world 0 with "win" gives
    /// areas/{its AreaName}/win.
    /// </summary>
    private static EndGameBackground[] Pictures(string name) =>
    [
        .. Campaign.Worlds.Select((areas, world) => new EndGameBackground(
            world, [.. areas.MaxRounds.Select((_, area) => Sprite.Named($"areas/{Campaign.AreaName(world, area)}/{name}"))])),
    ];
}
