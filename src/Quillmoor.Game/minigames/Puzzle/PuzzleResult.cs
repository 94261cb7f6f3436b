using Quillmoor.Game.Services;

namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Reports the puzzle's start and end, stores it as complete the moment it is finished, and then opens the result popup.</summary>
public sealed class PuzzleResult(WindowData puzzleResultPopup, float endDelay = 2.5f) : Component
{
    private WindowController _windowController = null!;
    private AnalyticManager _analyticManager = null!;
    private PuzzleManager _puzzleManager = null!;
    private AchievementTooltipService _tooltips = null!;

    /// <summary>A designer's call for the moment the last piece goes home.</summary>
    public Action? OnFinished { get; init; }

    public void Construct(
        WindowController windowController,
        AnalyticManager analyticManager,
        PuzzleManager puzzleManager,
        AchievementTooltipService tooltips) =>
        (_windowController, _analyticManager, _puzzleManager, _tooltips) = (windowController, analyticManager, puzzleManager, tooltips);

    protected override void OnStarted()
    {
        _analyticManager.SetPuzzleEvent(AnalyticsKeys.START_PUZZLE, _puzzleManager.Item.ID);
        ListenUntilDestroyed(_puzzleManager.OnLevelComplete, () => Complete().Forget());
    }

    private async Task Complete()
    {
        _analyticManager.SetPuzzleEvent(AnalyticsKeys.WIN_PUZZLE, _puzzleManager.Item.ID);
        OnFinished?.Invoke();

        // What the completion earns is stored now, and its toasts come with the popup.
        _tooltips.Hold();
        try
        {
            _puzzleManager.UnlockLevel();
            await DelayAsync(endDelay, unscaled: false, WhileEnabled);
            await _windowController.OpenPopup(puzzleResultPopup);
        }
        finally
        {
            _tooltips.Release();
        }
    }
}
