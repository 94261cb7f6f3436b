namespace Quillmoor.Content.Templates;

/// <summary>The card that introduces an item: its picture and name, what it does, and whether to catch it.</summary>
internal static class HintCard
{
    private const float TextWidth = 430;

    public static Template For(GameItemType kind) => () => Build(Items.Design(kind));

    private static Node Build(ItemDesign design)
    {
        var picture = FallingItem.Picture(design, design.Aura is null ? 200 : 152).With(new TweenLoopRotate(-7, 7, 0.9f));
        return Kit.Tile(Kit.InnerWidth, 360,
            picture.At(Anchor.Left, 148, 44),
            Verdict(design.Data).At(Anchor.Left, 148, -122),
            Kit.Text("Item" + design.Kind, TextStyles.Heading, TextWidth, 84).At(130, 106),
            Kit.Text(design.HintKey, TextStyles.Plain(42), TextWidth, 210).At(130, -50))
        .Named(design.Kind + "Hint");
    }

    // Says it without words: so much of a counter, or else a tick or a warning sign.
    private static Node Verdict(ItemEffectData data)
    {
        if (data.ItemType.Counter() is not { } counter)
        {
            return Kit.Icon(data.PositiveEffect ? "tick" : "warning", 84);
        }

        var style = TextStyles.Outlined(64) with { Face = data.PositiveEffect ? Palette.Gold : Palette.Harm };
        var icon = counter switch
        {
            Currency.Food => "items/Fish",
            Currency.Life => "icons/heart",
            Currency.Money => "items/Coin",
            _ => "items/" + data.ItemType,
        };
        return Kit.Row(0, new Node("Amount").Sized(120, 90).With(new Label(style, $"{data.Count:+0;-0}")), Kit.Picture(icon, 76));
    }
}
