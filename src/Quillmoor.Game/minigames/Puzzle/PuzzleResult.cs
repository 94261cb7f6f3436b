using Quillmoor.Game.Services;

namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>
/// Reports the puzzle's start, and at its end stores it as complete, with what that earns, in the frame in which the last
/// piece goes home; the result popup then shows that record.
/// </summary>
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
        OnFinished?.Invoke();
        var puzzle = _puzzleManager.Item;
        await PlayEnd.StoreAndShow(
            () =>
            {
                _analyticManager.SetPuzzleEvent(AnalyticsKeys.WIN_PUZZLE, puzzle.ID);
                puzzle.Complete = true;
                return new PuzzleRecord(puzzle);
            },
            endDelay,
            record => _windowController.OpenPopup(puzzleResultPopup, record),
            _tooltips,
            WhileEnabled);
    }
}
