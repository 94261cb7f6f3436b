namespace Quillmoor.Game.Gameplay;

/// <summary>Keeps a tutorial's highlight on its target, in the world or on a canvas, and glides the text box beside it.</summary>
/// <param name="androidMask">The dimming with a hole. It takes the target's place and size, and carries the hand.</param>
/// <param name="nonTarget">Shown instead when there is nothing to point at.</param>
/// <param name="textTarget">The text box, on the screen canvas.</param>
/// <param name="hand">
/// On the mask, pointing up with its fingertip at the middle of its top edge; its rectangle holds the drawing at every point
/// of its motion.
/// </param>
public sealed class TutorialPointer(Node androidMask, Node nonTarget, Node textTarget, Node hand)
{
    private const float HoleMargin = 36;

    // Where the hand may come from, the likeliest first: the way out from the hole, in degrees anticlockwise from the right,
    // and how far along the hole's side the fingertip slides from the middle, as a share of the way to the corner.
    private static readonly (float Side, float Slide)[] HandPlaces =
    [
        (-45, 0), (-90, 0), (-135, 0), (0, 0), (180, 0), (45, 0), (90, 0), (135, 0),
        (0, 0.4f), (180, 0.4f), (0, -0.4f), (180, -0.4f), (-90, 0.4f), (-90, -0.4f), (90, 0.4f), (90, -0.4f),
        (-90, 0.75f), (-90, -0.75f), (90, 0.75f), (90, -0.75f), (0, 0.75f), (180, 0.75f), (0, -0.75f), (180, -0.75f),
    ];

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
            _placedFor = key;
            _textGoal = Hole is { } framed ? Place(framed, target!, isUp) : Vector2.Zero;
        }

        var step = MathF.Min(1, CatSpeed * Time.RealDelta);
        textTarget.Position = Vector2.Lerp(textTarget.Position, _textGoal, step);
        return Hole is not null;
    }

    // The hole frames the target with a margin, however small, tall or wide it is, but stays on screen.
    private static ScreenRect HoleAround(ScreenRect target) =>
        ScreenRect.Centered(target.Center, Vector2.Min(target.Size + new Vector2(HoleMargin), ScreenRect.Whole.Size - new Vector2(HoleMargin)));

    // The text box and the hand are placed together, so that the box never takes the only room where the hand hides
    // nothing. Returns where the text box goes, and puts the hand in its place.
    private Vector2 Place(ScreenRect hole, Node target, bool isUp)
    {
        var texts = TextsAround();
        var own = target.FindAll<Label>().Where(label => label.Text.Length > 0).Select(ScreenRect.OfText).ToList();
        var others = texts.Except(own).ToList();
        var controls = Around<Button>().Where(button => !button.Node.IsWithin(target)).Select(button => ScreenRect.Of(button.Node)).ToList();
        var (text, pose) = TextPlacesBeside(hole, isUp, texts, controls)
            .Select(place => (Place: place, Pose: HandPose(hole, place.Center, own, others, controls)))
            .MinBy(choice => choice.Place.Cost + choice.Pose.Cost);
        (hand.LocalPosition, hand.Rotation) = (pose.Offset, pose.Turn);
        return text.Center;
    }

    // The places on either side of the hole, with what each costs: the texts it covers, then the controls it hides, how
    // far it is, and whether it is on the wanted side.
    private IEnumerable<(Vector2 Center, int Cost)> TextPlacesBeside(ScreenRect hole, bool isUp, List<ScreenRect> texts, List<ScreenRect> controls)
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
            .Select(candidate => (candidate.Place.Center, (texts.Count(candidate.Place.Overlaps) * 1000)
                + (int)(controls.Sum(control => CoveredShare(candidate.Place, control)) * 300) + (candidate.Away * 10) + candidate.Order))
            .ToList();

        // A target that fills the screen leaves no free side: the text stands over its far end.
        return places.Count > 0 ? places : [(ScreenRect.Centered(hole.Center.Y > 0 ? below : above, size).MovedInto(room).Center, 0)];
    }

    // The hand touches the target's edge from the side where it covers none of the target's texts and stays on screen;
    // then it covers as few other words as it can, those of its own text box among them, hides as little of itself
    // behind the text box, and covers as little of other controls.
    private (Vector2 Offset, float Turn, int Cost) HandPose(
        ScreenRect hole, Vector2 textGoal, List<ScreenRect> own, List<ScreenRect> others, List<ScreenRect> controls)
    {
        var toGoal = textGoal - textTarget.Position;
        var words = others
            .Concat(textTarget.FindAll<Label>().Where(label => label.Text.Length > 0).Select(label => ScreenRect.OfText(label).Moved(toGoal)))
            .ToList();
        var text = ScreenRect.Centered(textGoal, textTarget.Size);
        var screen = ScreenRect.Whole;
        return HandPlaces.Select((place, order) =>
            {
                var side = place.Side;
                var outwards = new Vector2(MathF.Cos(float.DegreesToRadians(side)), MathF.Sin(float.DegreesToRadians(side)));
                var across = new Vector2(-outwards.Y, outwards.X);
                var reach = MathF.Min((hole.Size.X / 2) / MathF.Abs(outwards.X), (hole.Size.Y / 2) / MathF.Abs(outwards.Y));
                var slide = place.Slide * MathF.Abs(Vector2.Dot(hole.Size / 2, across));
                var tip = hole.Center + (outwards * (reach - (HoleMargin / 2))) + (across * slide);
                var middle = tip + (outwards * hand.Size.Y / 2);
                var drawn = ScreenQuad.Turned(middle, hand.Size, side + 90);
                var cost = (own.Any(drawn.Overlaps) ? 1_000_000 : 0) + (screen.Holds(drawn.Bounds) ? 0 : 100_000)
                    + (words.Count(drawn.Overlaps) * 1000) + (int)(CoveredShare(text, drawn.Bounds) * 1000)
                    + (int)(controls.Sum(control => CoveredShare(drawn.Bounds, control)) * 300) + order;
                return (Offset: middle - hole.Center, Turn: side + 90, Cost: cost);
            })
            .MinBy(pose => pose.Cost);
    }

    // How much of the lower rectangle the upper hides, from none to all of it.
    private static float CoveredShare(ScreenRect upper, ScreenRect lower)
    {
        var common = Vector2.Max(Vector2.Zero, Vector2.Min(upper.Max, lower.Max) - Vector2.Max(upper.Min, lower.Min));
        return common.X * common.Y / MathF.Max(1, lower.Size.X * lower.Size.Y);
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

    // The texts of the screens below the tutorial, where their lines are drawn.
    private List<ScreenRect> TextsAround() =>
        [.. Around<Label>().Where(label => label.Text.Length > 0).Select(ScreenRect.OfText).Where(ScreenRect.Whole.Overlaps)];

    private IEnumerable<T> Around<T>()
        where T : Component
    {
        var tutorial = textTarget.Parent;
        return SceneManager.Root.FindAll<T>().Where(component => !component.Node.IsWithin(tutorial));
    }
}
