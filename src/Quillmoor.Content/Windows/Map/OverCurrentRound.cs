namespace Quillmoor.Content.Windows;

/// <summary>Lies over the round that the map's cat stands on or walks to, and over the cat, for a tutorial to point at.</summary>
internal sealed class OverCurrentRound : Component
{
    private LevelManager _levels = null!;
    private WindowController _windows = null!;

    public void Construct(LevelManager levels, WindowController windows) => (_levels, _windows) = (levels, windows);

    protected override void LateUpdate()
    {
        // Only a tutorial points at it, and finding the round walks the map, so it follows the round only meanwhile.
        if (!_windows.IsActive(TutorialWindow.Data))
        {
            return;
        }

        var point = SceneManager.Root.FindAll<TweenMap>().FirstOrDefault(round => round.GetLevelData == _levels.SelectLevelData);

        // Off the screen, with no round to lie over, it is nothing to point at.
        var rect = point is null ? ScreenRect.Centered(ScreenRect.Whole.Size * 2, Vector2.Zero) : Around(ScreenRect.Of(point.Node));
        Node.OwnSize = rect.Size;
        Node.Position = Screen.PixelToSpaceOf(Node, ScreenRect.PixelAt(rect.Center));
    }

    // The round's point and the cat's figure together.
    private static ScreenRect Around(ScreenRect point) =>
        (SceneManager.Root.FindAll<CatMapController>().FirstOrDefault()?.Cat.Descendants() ?? [])
        .Where(node => node.Size != Vector2.Zero)
        .Select(ScreenRect.Of)
        .Aggregate(point, (all, part) => new ScreenRect(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));
}
