namespace Quillmoor.Content.Templates;

/// <summary>The card that drops in from the top of the screen for a new achievement.</summary>
internal static class AchievementToast
{
    private static readonly Vector2 Hidden = new(0, 200);
    private static readonly Vector2 Shown = new(0, -170);

    public static Node Build()
    {
        var card = Kit.Card(920, 220,
            Kit.Picture("effects/glow", 340).At(Anchor.Left, 130, 0),
            Kit.Picture(230, out var badge).At(Anchor.Left, 130, 0).With(new TweenLoopRotate(-6, 6, 0.6f)),
            Kit.Text("AchievementEarned", TextStyles.Caption, 600, 56).At(110, 52),
            Kit.Value(TextStyles.Heading, 600, 96, out var title).At(110, -22))
            .Named("Toast").At(Hidden.X, Hidden.Y).Off();
        return Kit.Canvas("Toasts", CanvasOrder.Toasts, new Node("Edge", card).At(Anchor.Top, 0, 0).With(new KeepsClear(card, -Shown.Y)))
            .With(new AchievementTooltip(card, title, badge, time: 3.2f, Hidden, Shown));
    }
}
