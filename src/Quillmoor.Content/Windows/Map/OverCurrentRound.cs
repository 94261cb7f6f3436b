namespace Quillmoor.Content.Windows;

/// <summary>Lies over the round that the map's cat stands on or walks to, for a tutorial to point at.</summary>
internal sealed class OverCurrentRound : Component
{
    private LevelManager _levels = null!;

    public void Construct(LevelManager levels) => _levels = levels;

    protected override void LateUpdate()
    {
        var point = SceneManager.Root.FindAll<TweenMap>().FirstOrDefault(round => round.GetLevelData == _levels.SelectLevelData);

        // Off the screen, with no round to lie over, it is nothing to point at.
        var rect = point is null ? ScreenRect.Centered(ScreenRect.Whole.Size * 2, Vector2.Zero) : ScreenRect.Of(point.Node);
        Node.OwnSize = rect.Size;
        Node.Position = Screen.PixelToSpaceOf(Node, ScreenRect.PixelAt(rect.Center));
    }
}
