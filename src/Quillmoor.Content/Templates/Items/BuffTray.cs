namespace Quillmoor.Content.Templates;

/// <summary>The badges of the running buffs, down the left edge under the level's counters.</summary>
internal static class BuffTray
{
    public static Node Build() => Kit.Column(8).Named("Buffs").At(Anchor.TopLeft, 100, -520).With(new RunningBuffs(Badge));

    private static Node Badge(ItemEffectData buff)
    {
        var bar = Kit.Bar(250, out var fill).Zoomed(0.5f).At(0, -66);
        return new Node(buff.ItemType + "Buff", FallingItem.Picture(Items.Design(buff.ItemType), 100).At(0, 8), bar).Sized(170)
            .With(new RunningBuffView(buff, fill), new TweenScale(Vector2.Zero, Vector2.One, 0.3f) { Easing = Ease.OutBack });
    }
}
