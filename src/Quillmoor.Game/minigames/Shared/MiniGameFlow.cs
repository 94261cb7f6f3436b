namespace Quillmoor.Game.Minigames;

/// <summary>The windows of a mini-game's scene: the one it is played in, and a little after its end the result.</summary>
/// <param name="gameWindow">Shown during play.</param>
/// <param name="winWindow">Shown after a win.</param>
/// <param name="loseWindow">Shown after a loss.</param>
/// <param name="endDelay">The seconds of game time between the end and its window.</param>
public abstract class MiniGameFlow(WindowData gameWindow, WindowData winWindow, WindowData loseWindow, float endDelay) : Component
{
    private WindowController _windowController = null!;
    private CancellationTokenSource? _pendingResult;

    public void Construct(WindowController windowController) => _windowController = windowController;

    protected void StartGame() => _windowController.OpenWindow(gameWindow).Forget();

    /// <summary>Records the end, and opens its window after the delay; the record and the window's payout are one save.</summary>
    protected void ShowResult(bool isWin, Action? record = null)
    {
        CancelResult();
        _pendingResult = CancellationTokenSource.CreateLinkedTokenSource(WhileEnabled);
        OpenAfterDelay(isWin ? winWindow : loseWindow, record, _pendingResult.Token).Forget();
    }

    /// <summary>For a new level that starts before the last one's result has been shown.</summary>
    protected void CancelResult()
    {
        _pendingResult?.Cancel();
        _pendingResult = null;
    }

    private async Task OpenAfterDelay(WindowData window, Action? record, CancellationToken cancellation)
    {
        using var save = SaveScope.Begin();
        record?.Invoke();
        await DelayAsync(endDelay, unscaled: false, cancellation);
        await _windowController.OpenWindow(window);
    }
}
