using Quillmoor.Game.Services;

namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Reports the puzzle's start and end, and once it is finished opens the result popup and stores it as complete.</summary>
public sealed class PuzzleResult(WindowData puzzleResultPopup, float endDelay = 2.5f) : Component
{
    private WindowController _windowController = null!;
    private AnalyticManager _analyticManager = null!;
    private PuzzleManager _puzzleManager = null!;

    /// <summary>A designer's call for the moment the last piece goes home.</summary>
    public Action? OnFinished { get; init; }

    public void Construct(WindowController windowController, AnalyticManager analyticManager, PuzzleManager puzzleManager) =>
        (_windowController, _analyticManager, _puzzleManager) = (windowController, analyticManager, puzzleManager);

    protected override void OnStarted()
    {
        _analyticManager.SetPuzzleEvent(AnalyticsKeys.START_PUZZLE, _puzzleManager.Item.ID);
        ListenUntilDestroyed(_puzzleManager.OnLevelComplete, () => Complete().Forget());
    }

    private async Task Complete()
    {
        _analyticManager.SetPuzzleEvent(AnalyticsKeys.WIN_PUZZLE, _puzzleManager.Item.ID);
        OnFinished?.Invoke();
        await DelayAsync(endDelay, unscaled: false, WhileEnabled);
        await _windowController.OpenPopup(puzzleResultPopup);
        _puzzleManager.UnlockLevel();
    }
}
