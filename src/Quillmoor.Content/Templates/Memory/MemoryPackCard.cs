/*
 * Builds the two-sided postcard for a pack and hands its parts to a MemoryPackView. The cover
 * holds the title, the difficulty, a fan of previews, a padlock and the buy button; the back holds
 * a button for each level. One loop over the levels fills both sides, so preview and button stay
 * paired.
 */
using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Content.Templates;

/// <summary>A memory pack as an airmail postcard: the offer on its cover, the levels on its back.</summary>
internal static class MemoryPackCard
{
    public static readonly Vector2 Size = new(980, 540);

    public static Node Build(MemoryPackData pack)
    {
        // The price and padlock conditions below capture this variable before it is set at the end
        // of Build. They may run only after that, as an earlier call would find null.
        MemoryPackView? view = null;
        var slots = new List<MemoryLevelViewElement>();
        var (fan, levels) = (new Node("Fan").At(-170, -92), Kit.Row(18).At(0, -56));
        foreach (var (i, level) in pack.LevelViewData.Index())
        {
            // Zero for the middle card, and in halves when the count is even. With five levels the
            // first card gets -2, which puts it at x -244 and y -36, tilted by 16; the last
            // mirrors it.
            var fromMiddle = i - ((pack.LevelViewData.Count - 1) / 2f);
            fan.Add(Preview(out var icon, out var background)
                .At(fromMiddle * 122, -fromMiddle * fromMiddle * 9).Rotated(fromMiddle * -8));
            var button = levels.Add(LevelButton(level.LevelData)).Get<MemoryLevelElementView>();
            slots.Add(new MemoryLevelViewElement(icon, background, button));
        }

        var buy = PriceLook.On(
                Kit.Button("Buy", Tone.Green, 270, 140,
                    Kit.Picture(92, out var priceIcon).At(-62, 0),
                    Kit.Value(TextStyles.Outlined(60), 124, 84, out var price).At(50, 0),
                    Kit.Alert().Keep(out var alert)),
                () => pack,
                () => view!.IsLocked)
            .At(306, -150);
        // The large picture is the last level's icon, so a pack needs at least one level.
        var cover = Kit.ShopItem("Cover", Side("pack-cover",
            Kit.Value(TextStyles.Plain(62) with { Align = TextAlign.Left }, 540, 90, out var title).At(-150, 178),
            Kit.Value(new TextStyle(48, Color.White) { Align = TextAlign.Left }, 320, 64, out var difficulty).At(-260, 100),
            fan,
            Kit.Picture(pack.LevelViewData[^1].Icon.Name, 168).At(310, 84).Rotated(-5),
            PadlockLook.For(130, () => pack, () => view!.IsLocked).At(390, -10),
            buy), buy);

        var back = Side("pack-levels", Kit.Text(pack.PackTitle, TextStyles.Plain(62), 840, 90).At(0, 178), levels);
        // Turned away from the cover, so that its text is not mirrored once the postcard has
        // turned over.
        back.Yaw = 180;

        // Packs count from 1, and the slice at the end takes those before this one: none for pack
        // 1, the first two for pack 3. A pack numbered 0 would make the range throw.
        return new Node($"Pack{pack.Pack}", cover, back).Sized(Size.X, Size.Y).With(view = new MemoryPackView(pack, WarningWindow.Data)
        {
            PurchaseRoot = cover,
            GameRoot = back,
            Title = title,
            Difficulty = difficulty,
            MemoryLevelViewElement = slots,
            PriceText = price,
            PriceIcon = priceIcon,
            BuyBtn = buy.Get<Button>(),
            Alert = alert,
            BlockedMemoryPackData = MemoryPacks.All[..(pack.Pack - 1)],
        });
    }

    private static Node Side(string art, params Node[] content) => Kit.Picture("memory/" + art, Size.X, Size.Y).Holding(content);

    private static Node Preview(out Image icon, out Image background) =>
        Kit.Picture("memory/level-tile", 160, 200).Expose(out background)
            .Holding(Kit.Picture(126, out icon).At(0, 12))
            .With(new CardDissolve(MemoryCard.Dissolve) { AppearsWhenEnabled = true });

    private static Node LevelButton(MemoryLevelData level)
    {
        // Filled through the out argument while the row below is spread. The spread runs the whole
        // query at once, so all three images are in place before the level's view receives the
        // array.
        var stars = new Image[3];
        var face = Kit.Picture("memory/level-tile", 204, 255).Expose(out Image background).Holding(
            Kit.Picture(160, out var icon).At(0, 26),
            Kit.Row(0, [.. stars.Select((_, i) => Kit.Picture(58, out stars[i]))]).At(0, -80),
            Kit.Text("LevelNumber", TextStyles.Plain(38), 204, 54, level.Level).At(0, -162));
        return Kit.Pressable($"Level{level.Level}", face, ignoresDrags: true)
            .Holding(Kit.Icon("lock", 110).At(0, 22).Keep(out var padlock))
            .At(0, 34)
            .With(new MemoryLevelElementView(icon, background, stars, padlock)
            {
                ActiveStar = Sprite.Named("icons/star"),
                NotActiveStar = Sprite.Named("icons/star-empty"),
            });
    }
}
