namespace Quillmoor.Content.Templates;

/// <summary>
/// The card that drops in from the top of the screen for a new achievement; or, where every place along the top would
/// cover a window's title or hero, comes up from the bottom.
/// </summary>
internal static class AchievementToast
{
    private const float Height = 220;
    private const float Gap = 20;
    private static readonly Vector2 Hidden = new(0, 200);
    private static readonly Vector2 Shown = new(0, -170);

    // How far up from the bottom edge it may rest instead: above the banner, over it, or on the edge itself.
    private static readonly float[] FromBottom = [Kit.BannerHeight + (Height / 2) + Gap, (Height / 2) + Gap, Height / 2];

    public static Node Build()
    {
        var card = Kit.Card(920, Height,
            Kit.Picture("effects/glow", 340).At(Anchor.Left, 130, 0),
            Kit.Picture(230, out var badge).At(Anchor.Left, 130, 0).With(new TweenLoopRotate(-6, 6, 0.6f)),
            Kit.Text("AchievementEarned", TextStyles.Caption, 600, 56).At(110, 52),
            Kit.Value(TextStyles.Heading, 600, 96, out var title).At(110, -22))
            .Named("Toast").At(Hidden.X, Hidden.Y).Off();
        var frame = new Node("Edge", card).At(Anchor.Top, 0, 0);
        return Kit.Canvas("Toasts", CanvasOrder.Toasts, frame)
            .With(new AchievementTooltip(card, title, badge, time: 3.2f, Hidden, Shown) { WayIn = new KeepsClear(frame, FromBottom) });
    }
}
