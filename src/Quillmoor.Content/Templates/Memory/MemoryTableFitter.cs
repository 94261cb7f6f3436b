using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Content.Templates;

/// <summary>Sizes the suitcase to the level, and sets the camera on its node so that it fills the free room.</summary>
internal sealed class MemoryTableFitter(Node suitcase, Node scenery) : AspectFitter
{
    private const float Rim = 58;
    private const float SideMargin = 16;
    private const float TopMargin = 256;
    private const float ControlsHeight = 220;
    private const float LargestZoom = 1.45f;

    private MemoryLevelManager _levelManager = null!;

    public void Construct(MemoryLevelManager levelManager) => _levelManager = levelManager;

    public override void UpdateView()
    {
        var field = _levelManager.CurrentLevelData is { } level ? _levelManager.FieldSize(level) : MemoryCard.Size;
        suitcase.OwnSize = field + new Vector2(2 * Rim);

        // On a wide screen the bottom controls stand beside the suitcase.
        var canvas = Screen.CanvasSize;
        var bottomMargin = Kit.BannerHeight + (AspectRatio > 1.2f ? SideMargin : ControlsHeight);
        var fit = (canvas - new Vector2(2 * SideMargin, TopMargin + bottomMargin)) / suitcase.OwnSize;
        var zoom = MathF.Min(LargestZoom, MathF.Min(fit.X, fit.Y));

        Node.Get<Camera>().Size = canvas.Y / (2 * zoom);
        Node.Position = scenery.Position = new Vector2(0, (TopMargin - bottomMargin) / (2 * zoom));
        scenery.OwnSize = canvas / zoom;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(_levelManager.OnStart, UpdateView);
    }
}
