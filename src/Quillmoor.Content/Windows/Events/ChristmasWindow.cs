/*
 * Supplies the Christmas event's parts to the common EventShop: the room and a horizontally
 * scrolling shelf with one tile for each entry of Decorations.All. The shelf's
 * DecorationBoughtView gets that same list together with the scroll view.
 */
namespace Quillmoor.Content.Windows;

/// <summary>The Christmas shop: a room with a bare tree, and a shelf of the decorations that fill it.</summary>
internal static class ChristmasWindow
{
    public static readonly WindowData Data = new("ChristmasWindow", Build);

    private const float ShelfHeight = 290;

    private static Node Build() => EventShop.Build(EventName.Christmas, Shelf(), "ChristmasTutorialShop", ChristmasRoom.Build());

    private static Node Shelf()
    {
        var tiles = Kit.Row(18, [Kit.Gap(10), .. Decorations.All.Select(Tile), Kit.Gap(10)]);
        // Raising the shelf by half its height, 145, rests its lower edge on the bottom of the
        // screen.
        return Kit.Scroll(Axis.Horizontal, 0, 0, tiles).FullWidth(ShelfHeight).At(Anchor.Bottom, 0, ShelfHeight / 2)
            .Expose(out ScrollView list)
            .With(new DecorationBoughtView(Decorations.All, list));
    }

    private static Node Tile(DecorationItem item)
    {
        // Built before the card because the same node is used three times: in the item's picture,
        // as a child of the card, and by the view, which needs its Button.
        var buy = PriceLook.On(
            Kit.Button("Buy", Tone.Green, 184, 90,
                Kit.Picture(60, out var currency).At(-42, 0),
                Kit.Value(TextStyles.Outlined(46), 84, 60, out var price).At(32, 0)),
            () => item);
        // The tick lies almost exactly over the buy button, so the two are meant to be shown in
        // turn.
        return Kit.Card(216, 276,
                Kit.ShopItem("Ornament", Kit.Picture(150, out var picture), buy).At(0, 48),
                PadlockLook.For(72, () => item).At(Anchor.TopRight, -40, -40),
                buy.At(0, -78),
                Kit.Icon("tick", 84).At(0, -76).Keep(out var owned))
            .Named("Decoration")
            .With(new DecorationView(item, price, buy.Get<Button>(), currency, picture, WarningWindow.Data)
            {
                BoughtView = [buy],
                NotBoughtView = [owned],
            });
    }
}
