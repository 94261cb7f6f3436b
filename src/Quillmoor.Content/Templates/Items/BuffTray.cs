namespace Quillmoor.Content.Templates;

/// <summary>The badges of the running buffs, down the left edge under the level's counters.</summary>
internal static class BuffTray
{
    public static Node Build() => Kit.Column(8).Named("Buffs").At(Anchor.TopLeft, 96, -560).With(new RunningBuffs(Badge));

    private static Node Badge(ItemEffectData buff)
    {
        // On a card, so that it is not taken for a falling item.
        var bar = Kit.Bar(250, out var fill).Zoomed(0.45f).At(0, -54);
        return Kit.Card(150, 176, FallingItem.Picture(Items.Design(buff.ItemType), 76).At(0, 20), bar)
            .Named(buff.ItemType + "Buff")
            .With(new RunningBuffView(buff, fill), new TweenScale(Vector2.Zero, Vector2.One, 0.3f) { Easing = Ease.OutBack });
    }
}
