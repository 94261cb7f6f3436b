/*
 * Show fills the button from a level's stored data and may be called again to refresh it. A click
 * then reports the level, puts it in the shared container and loads the memory scene, where the
 * container deals it.
 */
namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>A level's button on its pack: shows its best stars, and opens it unless it is locked.</summary>
public sealed class MemoryLevelElementView(Image icon, Image background, Image[] stars, Node padlock) : AbstractButton
{
    private const string Scene = "Memory";

    private MemoryLevelContainer _memoryLevelContainer = null!;
    private AnalyticManager _analyticManager = null!;
    private MemoryLevelViewData? _levelViewData;

    public required Sprite ActiveStar { get; init; }

    public required Sprite NotActiveStar { get; init; }

    public void Construct(MemoryLevelContainer memoryLevelContainer, AnalyticManager analyticManager) =>
        (_memoryLevelContainer, _analyticManager) = (memoryLevelContainer, analyticManager);

    public void Show(MemoryLevelViewData levelViewData, bool blocked)
    {
        _levelViewData = levelViewData;
        (icon.Sprite, background.Color) = (levelViewData.Icon, levelViewData.ColorIcon);
        Button.Interactable = !blocked;
        padlock.SetActive(blocked);
        foreach (var (i, star) in stars.Index())
        {
            // Stars light from the first: a best count of 2 lights indexes 0 and 1 and leaves the
            // third unlit.
            star.Sprite = i < levelViewData.BestStarCount ? ActiveStar : NotActiveStar;
        }
    }

    protected override void OnClick()
    {
        // A click before the first Show has no level to open and does nothing.
        if (_levelViewData is not null)
        {
            PlayGame(_levelViewData);
        }
    }

    private void PlayGame(MemoryLevelViewData level)
    {
        _analyticManager.SetCustomEvent($"{AnalyticsKeys.PLAY_MEMORY}_{level.LevelData.Level}");
        // Must precede the load, because the scene plays whatever the container holds and the
        // container throws when nothing was chosen.
        _memoryLevelContainer.SetLevel(level);
        SceneManager.Load(Scene);
    }
}
