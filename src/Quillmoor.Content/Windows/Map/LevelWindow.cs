/*
 * Lays out the level popup with blank star tiles, quest and price, and leaves each to its own
 * view: StarElementView, QuestView and PriceView. Buy and Play are both built, and LevelView
 * receives them in separate lists.
 */
namespace Quillmoor.Content.Windows;

/// <summary>The selected level: its star times, its quest, and its price or Play.</summary>
internal static class LevelWindow
{
    public static readonly WindowData Data = new("LevelPopup", Build);

    /// <summary>
    /// Sprite names under cats/poses. The first is also the pose the panel starts with and the name
    /// its cat is found by.
    /// </summary>
    private static readonly string[] Poses = ["happy", "chef", "explorer", "pointing"];

    private static Node Build()
    {
        var play = Kit.MainButton("Play").With(new InterstitialBtn(SceneNames.Game, AdLoadingWindow.Data) { IsAds = true, IsGame = true });
        // Declared ahead because the lambda below refers to it before it exists. PriceLook.On must
        // not call that lambda at once, or it would meet null.
        PriceView? priceView = null;
        var buy = PriceLook.On(
                Kit.Button("Buy", Tone.Green, 480, Kit.ButtonHeight,
                    Kit.Icon("lock", 92).At(-150, 0),
                    Kit.Picture(96, out var currency).At(-30, 0),
                    Kit.Value(TextStyles.Button, 190, 100, out var price).At(116, 0)),
                () => priceView!.Level)
            .With(priceView = new PriceView(price, currency), new BuyBtn(WarningWindow.Data));
        var close = Kit.CloseButton().With(new CloseSequencePopupBtn());
        var panel = Kit.Panel(Kit.Ribbon(out var title), Kit.Gap(10), Kit.Row(20, StarTime(1), StarTime(2), StarTime(3)), Quest())
            .WithActions(buy, play)
            .WithCat(Poses[0]);
        // Must follow WithCat, which adds the child looked for. First throws if no direct child of
        // the panel has that name.
        panel.Children.First(child => child.Name == Poses[0]).With(new ChangeCat([.. Poses.Select(pose => Sprite.Named("cats/poses/" + pose))]));
        return Kit.Popup(panel.Holding(close)).Holding(Wallet.Corner())
            .With(new LevelLabel(title), new LevelView([buy], [play]))
            .EnterClicks(play, buy)
            .EscapeClicks(close);
    }

    /// <summary>
    /// The bar is built at 380 and zoomed to 0.48, about 182 wide, to fit the 232 tile.
    /// </summary>
    private static Node StarTime(int star) =>
        Kit.Tile(232, 300,
            Kit.Picture(150, out var picture).At(0, 62),
            Kit.Row(6, Kit.Icon("stopwatch", 56), Kit.Value(TextStyles.Plain(48), 116, 60, out var time)).At(0, -52),
            Kit.Bar(380, out var fill).Zoomed(0.48f).At(0, -112))
        .With(new StarElementView(star, picture, Sprite.Named("icons/star"), Sprite.Named("icons/star-empty"), time, fill));

    /// <summary>
    /// Item and count stand for the task, currency and bonus for its reward; QuestView gets all
    /// four.
    /// </summary>
    private static Node Quest() =>
        Kit.Tile(Kit.InnerWidth, 160,
            Kit.Text("Quest", TextStyles.Heading, 210, 80).At(Anchor.Left, 130, 0),
            Kit.Picture(120, out var item).At(-60, 0),
            Kit.Value(TextStyles.Plain(52), 120, 70, out var count).At(62, 0),
            Kit.Picture(84, out var currency).At(190, 0),
            Kit.Value(TextStyles.Outlined(50) with { Face = Palette.Gold }, 120, 70, out var bonus).At(290, 0))
        .With(new QuestView(item, count, currency, bonus));
}
