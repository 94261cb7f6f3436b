namespace Quillmoor.Game.Gameplay;

/// <summary>Finds, near a place for the map's camera, one from which no round point and not the cat lie under the screen's controls.</summary>
/// <param name="cam">The map's camera.</param>
/// <param name="cat">The map's cat.</param>
/// <param name="areaView">Shows the round points.</param>
/// <param name="mapWindow">Of the windows, only this one stands over the map at rest.</param>
/// <param name="windows">Where the windows are.</param>
public sealed class ClearView(Camera cam, Node cat, AreaView areaView, WindowData mapWindow, WindowsSettings windows)
{
    // The search goes half a screen each way up and down, and a quarter to either side.
    private const int Steps = 24;

    // What a place costs: a point under a control is lost, while one cut by an edge is still seen in part; and the
    // farther the camera goes from where it was wanted, the less of what the player looked for stays in the middle.
    private const float Covered = 100;
    private const float Cut = 1;
    private const float AwayPerScreen = 8;

    // Room kept around a control, in canvas units, so that a point does not touch it either.
    private const float Margin = 16;

    /// <summary>The place near the wanted one, moved to the middle of what the bars leave, that hides the least.</summary>
    /// <remarks>
    /// A bar across the whole screen ends the view of the map, as its edges do: a point wholly beyond them is out of sight,
    /// not hidden, and one that they cut is hidden less than one under a control.
    /// </remarks>
    /// <param name="bounded">Keeps a place within the camera's bounds.</param>
    public Vector2 Nearest(Vector2 wanted, Func<Vector2, Vector2> bounded)
    {
        var covers = Covers();
        var view = covers.Where(IsBar).Aggregate(ScreenRect.Whole, Beside);
        covers.RemoveAll(IsBar);
        var seen = Seen();
        var canvasPerWorld = Screen.Size.Y / (2 * cam.Size) / Screen.CanvasScale;
        wanted -= view.Center / canvasPerWorld;
        var step = cam.Size / Steps;
        var (best, lowest) = (bounded(wanted), float.MaxValue);
        for (var y = -Steps; y <= Steps; y++)
        {
            for (var x = -Steps / 2; x <= Steps / 2; x++)
            {
                var place = bounded(wanted + (new Vector2(x, y) * step));
                var shift = (cam.Node.Position - place) * canvasPerWorld;
                var cost = (Vector2.Distance(place, wanted) / (2 * cam.Size) * AwayPerScreen) + seen
                    .Select(thing => thing.Moved(shift))
                    .Where(view.Overlaps)
                    .Sum(thing => (covers.Exists(thing.Overlaps) ? Covered : 0) + (view.Holds(thing) ? 0 : Cut));
                if (cost < lowest)
                {
                    (best, lowest) = (place, cost);
                }
            }
        }

        return best;
    }

    private static bool IsBar(ScreenRect cover) => cover.Min.X <= ScreenRect.Whole.Min.X && cover.Max.X >= ScreenRect.Whole.Max.X;

    // What is left of the view beside a bar at its top or foot.
    private static ScreenRect Beside(ScreenRect view, ScreenRect bar) => bar.Center.Y < 0
        ? view with { Min = view.Min with { Y = MathF.Max(view.Min.Y, bar.Max.Y) } }
        : view with { Max = view.Max with { Y = MathF.Min(view.Max.Y, bar.Min.Y) } };

    // Where the round points and the cat are drawn from the camera's present place.
    private List<ScreenRect> Seen()
    {
        var figure = cat.Descendants().Where(node => node.Size != Vector2.Zero).Select(ScreenRect.Of).ToList();
        var points = areaView.Rounds.Select(point => ScreenRect.Of(point.Node));
        return figure.Count == 0
            ? [.. points]
            : [.. points, new ScreenRect(figure.Select(rect => rect.Min).Aggregate(Vector2.Min), figure.Select(rect => rect.Max).Aggregate(Vector2.Max))];
    }

    // What the screen draws over the map: the map window and what stands outside every window, such as the banner.
    // Popups are passing, and anything the size of a screen is a backdrop or a curtain.
    private List<ScreenRect> Covers()
    {
        var all = windows.Parent;
        var own = all.Children.FirstOrDefault(window => window.Name == mapWindow.ID && window.IsActiveInHierarchy);
        var largest = Screen.CanvasSize.X * Screen.CanvasSize.Y / 4;
        return [.. SceneManager.Root.FindAll<Graphic>()
            .Where(graphic => Canvas.IsOnScreen(graphic.Node) && (graphic.Node.IsWithin(own) || !graphic.Node.IsWithin(all)))
            .Select(graphic => ScreenRect.Of(graphic.Node))
            .Where(rect => rect.Size.X * rect.Size.Y < largest && ScreenRect.Whole.Overlaps(rect))
            .Select(rect => IsBar(rect) ? rect : rect.Shrunk(-Margin))];
    }
}
