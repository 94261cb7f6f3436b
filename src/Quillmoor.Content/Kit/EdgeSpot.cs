using Quillmoor.Content.Sheets;

namespace Quillmoor.Content;

/// <summary>The edge of the screen along which a card comes and goes.</summary>
internal enum Edge
{
    Top,
    Bottom,
}

/// <summary>
/// Where a card goes: at which edge, its offset from the middle of that edge, how far in from it its middle lies, and at
/// what size.
/// </summary>
internal readonly record struct Spot(Edge Edge, float Across, float Inset, float Zoom = 1);

/// <summary>
/// Where along an edge of the screen a card that comes and goes there covers the least of what is below it. It keeps
/// clear of the titles and heroes of windows above all, then of their words and controls, and last of the banner, the
/// game's own promotion. It stays along the top when it can keep clear of every title and hero there: a wide screen has
/// room for it beside them, and a narrow one keeps it in the middle. Only when it cannot does it go to the bottom.
/// </summary>
internal static class EdgeSpot
{
    private const float Margin = 40;

    // A card at the bottom may come in this much smaller, flush with the edge, rather than cover a window's controls.
    private const float SmallerAtBottom = 0.8f;

    /// <summary>The best spot, of the insets given along the top and then along the bottom, each edge's first preferred.</summary>
    public static Spot Place(Node card, ReadOnlySpan<float> fromTop, ReadOnlySpan<float> fromBottom = default)
    {
        var size = card.Size;
        var room = ((Screen.CanvasSize.X - size.X) / 2) - Margin;
        float[] offsets = room > 0 ? [0, room, -room] : [0];
        var seen = Below(card);
        Spot[] insets =
        [
            .. fromTop.ToArray().Select(inset => new Spot(Edge.Top, 0, inset)),
            .. fromBottom.ToArray().Select(inset => new Spot(Edge.Bottom, 0, inset)),
            .. fromBottom.IsEmpty ? [] : new[] { new Spot(Edge.Bottom, 0, size.Y * SmallerAtBottom / 2, SmallerAtBottom) },
        ];
        return insets.SelectMany(_ => offsets, (spot, across) => spot with { Across = across }).MinBy(spot =>
        {
            var drawn = Drawn(spot, size * spot.Zoom);
            float Covered(Cover cover) => seen.Where(thing => thing.Cover == cover).Sum(thing => Overlap(drawn, thing.Rect));
            return (Covered(Cover.Title), spot.Edge, Covered(Cover.Word), -spot.Zoom, Covered(Cover.Promotion));
        });
    }

    // Where the card is drawn at a spot, in canvas units from the screen's middle.
    private static ScreenRect Drawn(Spot spot, Vector2 size)
    {
        var edge = Screen.CanvasSize.Y / 2;
        return ScreenRect.Centered(new Vector2(spot.Across, spot.Edge == Edge.Top ? edge - spot.Inset : spot.Inset - edge), size);
    }

    private enum Cover
    {
        Title,
        Word,
        Promotion,
    }

    // Whatever stands on the banner, a picture of a hero among it, is the banner's.
    private static List<(ScreenRect Rect, Cover Cover)> Below(Node card)
    {
        var root = SceneManager.Root;
        var titles = root.FindAll<Image>()
            .Where(image => image.Sprite?.Name is "kit/ribbon" || image.Sprite?.Name.StartsWith("cats/poses/", StringComparison.Ordinal) == true)
            .Select(image => (image.Node, Rect: ScreenRect.Of(image.Node), Cover: Cover.Title));
        var words = root.FindAll<Label>().Where(label => label.Text.Length > 0)
            .Select(label => (label.Node, Rect: ScreenRect.OfText(label), Cover: Cover.Word));
        var controls = root.FindAll<Button>().Select(button => (button.Node, Rect: ScreenRect.Of(button.Node), Cover: Cover.Word));
        return [.. titles.Concat(words).Concat(controls)
            .Where(thing => !thing.Node.IsWithin(card) && IsSeen(thing.Node))
            .Select(thing => (thing.Rect, thing.Node.FindAbove<BannerStrip>() is null ? thing.Cover : Cover.Promotion))];
    }

    // What a fading group has put out of sight, such as a window under another that reads alone, is not there to cover.
    private static bool IsSeen(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Components.OfType<CanvasGroup>().Any(group => group.Alpha <= 0))
            {
                return false;
            }
        }

        return true;
    }

    private static float Overlap(ScreenRect first, ScreenRect second)
    {
        var common = Vector2.Max(Vector2.Zero, Vector2.Min(first.Max, second.Max) - Vector2.Max(first.Min, second.Min));
        return common.X * common.Y;
    }
}

/// <summary>
/// Brings a card in along the top, or, when the top has no spot clear of titles and heroes, up from the bottom to one of
/// the insets given there, by moving its frame, the card's parent, to the edge and offset of its <see cref="EdgeSpot"/>.
/// From the bottom the card takes its way along the top mirrored: it waits as far below the screen as it would wait above.
/// </summary>
internal sealed class KeepsClear(Node frame, params float[] fromBottom) : IWayIn
{
    public (Vector2 Start, Vector2 End) Choose(Node card, Vector2 start, Vector2 end)
    {
        var spot = EdgeSpot.Place(card, [-end.Y], fromBottom);
        frame.Zoom = spot.Zoom;
        if (spot.Edge == Edge.Top)
        {
            frame.At(Anchor.Top, spot.Across, 0);
            return (start, end);
        }

        // The card's way lies in its frame, whose units shrink with it.
        frame.At(Anchor.Bottom, spot.Across, 0);
        return (start with { Y = -start.Y }, end with { Y = spot.Inset / spot.Zoom });
    }
}
