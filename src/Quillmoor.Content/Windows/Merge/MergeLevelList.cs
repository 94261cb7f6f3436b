/*
 * Builds the scrolling list of merge levels, one card for each entry of MergeLevels.All and in the
 * same order. Build makes the cards through Card, returns the first one to the caller and adds the
 * component that receives the scroll view and the levels. Card creates its nodes first and then
 * the MergePurchaseView that drives them, so the parts that ask the view for its state do so
 * through lambdas.
 */
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Content.Windows;

/// <summary>The cards of the merge levels, in a list that opens at the player's progress.</summary>
internal static class MergeLevelList
{
    private const float CardWidth = 940;
    private const float CardHeight = 250;

    /// <param name="first">The card of the first level.</param>
    public static Node Build(out Node first)
    {
        var levels = MergeLevels.All;
        // Each card also gets the level before it. For i = 0 the index is -1, where
        // ElementAtOrDefault gives null, so the first card has no previous level.
        var cards = levels.Select((level, i) => Card(level, levels.ElementAtOrDefault(i - 1))).ToList();
        // There must be at least one level, or this index throws.
        first = cards[0];
        // The zero lengths given here are replaced below by OwnSize, whose width is 940 + 60 =
        // 1000.
        var list = Kit.Scroll(Axis.Vertical, 0, 0, Kit.Column(22, [Kit.Gap(4), .. cards, Kit.Gap(4)])).Named("MergeLevels");
        (list.Anchor, list.OwnSize) = (new Anchor(Vector2.Zero, Vector2.UnitY), new Vector2(CardWidth + 60, 0));
        return list.With(new MergeScrollRectBaseValue(list.Get<ScrollView>(), levels));
    }

    private static Node Card(MergeLevelViewData level, MergeLevelViewData? previous)
    {
        var number = level.LevelData.Level;
        var stars = Kit.Row(6, Kit.Picture(84, out var first), Kit.Picture(84, out var second), Kit.Picture(84, out var third));
        // Declared early because the buy button and the padlock capture it before it can be built:
        // the view itself needs their images. Those lambdas must not run until the assignment
        // below, or view is still null.
        MergePurchaseView? view = null;
        var buy = PriceLook.On(
            Kit.Button("Buy", Tone.Green, 270, 140,
                Kit.Picture(92, out var currency).At(-66, 0),
                Kit.Value(TextStyles.Outlined(62), 120, 90, out var price).At(46, 0),
                Kit.Alert().Keep(out var alert)),
            () => level,
            () => !view!.IsReached);
        buy.Expose(out Image buyFace);
        var play = Kit.Button("Open", Tone.Green, 270, 140, Kit.Icon("play", 90));
        var padlock = PadlockLook.For(84, () => level, () => !view!.IsReached).At(Anchor.BottomRight, -26, 30);
        var bubble = Kit.Picture("merge/portrait", 210).Holding(Kit.Picture(152, out var creature), padlock);

        view = new MergePurchaseView(level, previous, WarningWindow.Data)
        {
            BuyImg = buyFace,
            ActiveButton = Sprite.Named("kit/button-green"),
            InactiveButton = Sprite.Named("kit/button-grey"),
            PriceImg = currency,
            PriceText = price,
            MergeImg = creature,
            Stars = [first, second, third],
            ActiveStar = Sprite.Named("icons/star"),
            NotActiveStar = Sprite.Named("icons/star-empty"),
            Alert = alert,
            NotBoughtObjects = [buy],
            BoughtObjects = [play],
        };
        // The click handlers are attached only here because Buy and Open belong to the view, which
        // did not exist when the buttons were made.
        var card = Kit.Card(CardWidth, CardHeight,
            bubble.At(Anchor.Left, 136, 4),
            Kit.Text("MergeLevel", TextStyles.Heading, 340, 80, number).At(-30, 56),
            stars.At(-30, -40),
            buy.At(Anchor.Right, -172, 0).OnClick(view.Buy),
            play.At(Anchor.Right, -172, 0).OnClick(view.Open));
        return Kit.ShopItem($"MergeLevel{number}", card, buy, play).With(view);
    }
}
