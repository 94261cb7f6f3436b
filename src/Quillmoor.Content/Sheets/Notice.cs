namespace Quillmoor.Content.Sheets;

/// <summary>One line that rises under the top row of controls, stays a moment and fades away.</summary>
internal sealed class Notice(CanvasGroup group) : Component
{
    private const float Seconds = 3.2f;
    private const float Height = -380;

    // Where else it may stand, should it cover a title there: in the gap between the top row and a window's ribbon, or lower.
    private static readonly float[] Heights = [-Height, 225, 520];
    private const float Rise = 50;
    private static readonly Curve Presence = Curve.Smooth((0, 0), (0.08f, 1), (0.88f, 1), (1, 0));

    public static Node Build(string textKey)
    {
        var group = new CanvasGroup { Alpha = 0, BlocksPointer = false };
        return Kit.Card(1000, 130, Kit.Text(textKey, TextStyles.Plain(42), 930, 96))
            .Named("Notice").At(Anchor.Top, 0, Height).With(group, new Notice(group));
    }

    private Spot? _place;

    protected override void OnEnabled() => Node.TweenValue(0, 1, Seconds, Show).InRealTime().OnComplete(Node.Destroy);

    private void Show(float progress)
    {
        var spot = _place ??= EdgeSpot.Place(Node, Heights);
        group.Alpha = Presence.Evaluate(progress);
        Node.At(spot.Across, -spot.Inset - (Rise * (1 - group.Alpha)));
    }
}
