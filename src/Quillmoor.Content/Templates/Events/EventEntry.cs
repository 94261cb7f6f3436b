namespace Quillmoor.Content.Templates;

/// <summary>The ways into the running event, and the pieces that they share.</summary>
internal static class EventEntry
{
    private const float BannerShape = 420 / 900f;

    /// <summary>The event's wide picture in a frame.</summary>
    public static Node Banner(float width, out Image picture) =>
        new Node("Banner",
            new Node("Picture").Filling(8, 8, 8, 8).With(new Mask(36)).Holding(Kit.Backdrop().Expose(out picture)))
        .Sized(width, width * BannerShape).With(new Solid(44) { Color = Palette.Brown });

    public static Node Countdown(out Label timeLeft) =>
        Kit.Pill(320,
            Kit.Icon("stopwatch", 104).At(Anchor.Left, 36, 4),
            Kit.Value(TextStyles.Plain(44), 210, 64, out timeLeft).At(36, 0))
        .Named("Countdown");
}
