namespace Quillmoor.Content;

/// <summary>
/// Where along the top of the screen a card that comes and goes there covers the least of what is below it: the titles
/// and heroes of windows first, then words and controls. A wide screen has room for it beside them; a narrow one keeps it
/// in the middle.
/// </summary>
internal static class TopSpot
{
    private const float Margin = 40;

    // A title or a hero weighs as much as this many times its area of words or controls.
    private const float TitleWeight = 10;

    /// <summary>
    /// Where the card goes: its offset from the middle of the top edge, and how far below that edge its middle lies, of
    /// the heights given, the first preferred.
    /// </summary>
    public static (float Across, float BelowTop) Place(Node card, params ReadOnlySpan<float> belowTops)
    {
        var size = card.Size;
        var room = ((Screen.CanvasSize.X - size.X) / 2) - Margin;
        float[] offsets = room > 0 ? [0, room, -room] : [0];
        var seen = Below(card);
        var top = Screen.CanvasSize.Y / 2;
        return belowTops.ToArray().SelectMany(_ => offsets, (below, across) => (Across: across, BelowTop: below))
            .MinBy(place => seen.Sum(thing =>
                thing.Weight * Overlap(ScreenRect.Centered(new Vector2(place.Across, top - place.BelowTop), size), thing.Rect)));
    }

    private static List<(ScreenRect Rect, float Weight)> Below(Node card)
    {
        var root = SceneManager.Root;
        var titles = root.FindAll<Image>()
            .Where(image => image.Sprite?.Name is "kit/ribbon" || image.Sprite?.Name.StartsWith("cats/poses/", StringComparison.Ordinal) == true)
            .Select(image => (ScreenRect.Of(image.Node), TitleWeight));
        var words = root.FindAll<Label>().Where(label => label.Text.Length > 0 && !label.Node.IsWithin(card)).Select(label => (ScreenRect.OfText(label), 1f));
        var controls = root.FindAll<Button>().Where(button => !button.Node.IsWithin(card)).Select(button => (ScreenRect.Of(button.Node), 1f));
        return [.. titles.Concat(words).Concat(controls)];
    }

    private static float Overlap(ScreenRect first, ScreenRect second)
    {
        var common = Vector2.Max(Vector2.Zero, Vector2.Min(first.Max, second.Max) - Vector2.Max(first.Min, second.Min));
        return common.X * common.Y;
    }
}

/// <summary>Moves a top card's frame to its <see cref="TopSpot"/> as the card comes in, and keeps it there until it has gone.</summary>
internal sealed class KeepsClear(Node card, float belowTop) : Component
{
    private bool _wasShown;

    protected override void LateUpdate()
    {
        if (card.IsActive && !_wasShown)
        {
            Node.LocalPosition = Node.LocalPosition with { X = TopSpot.Place(card, belowTop).Across };
        }

        _wasShown = card.IsActive;
    }
}
