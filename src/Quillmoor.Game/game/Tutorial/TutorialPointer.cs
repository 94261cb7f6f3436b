namespace Quillmoor.Game.Gameplay;

/// <summary>Keeps a tutorial's highlight on its target, in the world or on a canvas, and glides the text box beside it.</summary>
/// <param name="androidMask">The dimming with a hole. It takes the target's place and size, and carries the hand.</param>
/// <param name="nonTarget">Shown instead when there is nothing to point at.</param>
/// <param name="textTarget">The text box, on the screen canvas.</param>
public sealed class TutorialPointer(Node androidMask, Node nonTarget, Node textTarget)
{
    private const float HoleMargin = 36;

    private (Node? Target, ScreenRect Hole, Vector2 Screen) _placedFor;
    private Vector2 _textGoal;

    /// <summary>The room kept, in canvas units, between the text box and the hole, and between either and the screen's edge.</summary>
    public float Gap { get; init; } = 24;

    /// <summary>The share of the remaining way that the text box covers in a second.</summary>
    public float CatSpeed { get; init; } = 5;

    /// <summary>Where the hole is, in canvas units; none while there is nothing to point at.</summary>
    public ScreenRect? Hole { get; private set; }

    /// <summary>Call it every frame. A target that is gone, hidden or off screen counts as none, and gives false.</summary>
    /// <param name="isUp">The text box goes above the target rather than below it, when both have room.</param>
    public bool PointAt(Node? target, bool isUp)
    {
        var bounds = target is { IsActiveInHierarchy: true } ? ScreenRect.Of(target) : (ScreenRect?)null;
        Hole = bounds is { } seen && ScreenRect.Whole.Contains(seen.Center) ? HoleAround(seen) : null;
        androidMask.SetActive(Hole is not null);
        nonTarget.SetActive(Hole is null);
        if (Hole is { } hole)
        {
            androidMask.Position = Screen.PixelToSpaceOf(androidMask, ScreenRect.PixelAt(hole.Center));
            androidMask.OwnSize = hole.Size;
        }

        var key = (Hole is null ? null : target, Hole ?? default, Screen.Size);
        if (key != _placedFor)
        {
            (_placedFor, _textGoal) = (key, Hole is { } around ? TextPlaceBeside(around, isUp) : Vector2.Zero);
        }

        var step = MathF.Min(1, CatSpeed * Time.RealDelta);
        textTarget.Position = Vector2.Lerp(textTarget.Position, _textGoal, step);
        return Hole is not null;
    }

    // The hole frames the target with a margin, however small, tall or wide it is, but stays on screen.
    private static ScreenRect HoleAround(ScreenRect target) =>
        ScreenRect.Centered(target.Center, Vector2.Min(target.Size + new Vector2(HoleMargin), ScreenRect.Whole.Size - new Vector2(HoleMargin)));

    // Of the places on either side of the hole, the one that covers the fewest texts, then the nearest, then the wanted side.
    private Vector2 TextPlaceBeside(ScreenRect hole, bool isUp)
    {
        var size = textTarget.Size;
        var room = ScreenRect.Whole.Shrunk(Gap);
        var above = new Vector2(hole.Center.X, hole.Max.Y + Gap + (size.Y / 2));
        var below = new Vector2(hole.Center.X, hole.Min.Y - Gap - (size.Y / 2));
        var right = new Vector2(hole.Max.X + Gap + (size.X / 2), hole.Center.Y);
        var left = new Vector2(hole.Min.X - Gap - (size.X / 2), hole.Center.Y);
        var sides = isUp
            ? new[] { (above, Vector2.UnitY), (below, -Vector2.UnitY), (right, Vector2.UnitX), (left, -Vector2.UnitX) }
            : [(below, -Vector2.UnitY), (above, Vector2.UnitY), (right, Vector2.UnitX), (left, -Vector2.UnitX)];
        var places = sides.SelectMany((side, order) => Outwards(side.Item1, side.Item2, size, room)
                .Select((place, away) => (Place: place, Away: away, Order: order)))
            .Where(candidate => !candidate.Place.Overlaps(hole))
            .ToList();
        if (places.Count == 0)
        {
            // A target that fills the screen leaves no free side: the text stands over its far end.
            return ScreenRect.Centered(hole.Center.Y > 0 ? below : above, size).MovedInto(room).Center;
        }

        var texts = TextsAround();
        return places.MinBy(candidate => (texts.Count(candidate.Place.Overlaps) * 1000) + (candidate.Away * 10) + candidate.Order)
            .Place.Center;
    }

    // Places from the one beside the hole outwards, a step at a time, until the screen's edge stops them.
    private static IEnumerable<ScreenRect> Outwards(Vector2 start, Vector2 direction, Vector2 size, ScreenRect room)
    {
        const float Step = 60;
        var last = (ScreenRect?)null;
        for (var away = 0; away < 40; away++)
        {
            var place = ScreenRect.Centered(start + (direction * Step * away), size).MovedInto(room);
            if (place == last)
            {
                yield break;
            }

            yield return (last = place).Value;
        }
    }

    // The texts of the screens below the tutorial, where they are drawn.
    private List<ScreenRect> TextsAround()
    {
        var tutorial = textTarget.Parent;
        return [.. SceneManager.Root.FindAll<Label>()
            .Where(label => label.Text.Length > 0 && !label.Node.IsWithin(tutorial))
            .Select(label => ScreenRect.Of(label.Node))
            .Where(ScreenRect.Whole.Overlaps)];
    }
}
