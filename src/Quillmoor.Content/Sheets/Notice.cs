namespace Quillmoor.Content.Sheets;

/// <summary>One line that rises under the top row of controls, stays a moment and fades away.</summary>
internal sealed class Notice(CanvasGroup group) : Component
{
    private const float Seconds = 3.2f;
    private const float Height = -380;
    private const float Rise = 50;
    private static readonly Curve Presence = Curve.Smooth((0, 0), (0.08f, 1), (0.88f, 1), (1, 0));

    public static Node Build(string textKey)
    {
        var group = new CanvasGroup { Alpha = 0, BlocksPointer = false };
        return Kit.Card(1000, 130, Kit.Text(textKey, TextStyles.Plain(42), 930, 96))
            .Named("Notice").At(Anchor.Top, 0, Height).With(group, new Notice(group));
    }

    private float? _across;

    protected override void OnEnabled() => Node.TweenValue(0, 1, Seconds, Show).InRealTime().OnComplete(Node.Destroy);

    private void Show(float progress)
    {
        _across ??= TopSpot.Across(Node, -Height);
        group.Alpha = Presence.Evaluate(progress);
        Node.At(_across.Value, Height - (Rise * (1 - group.Alpha)));
    }
}
