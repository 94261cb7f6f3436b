namespace Quillmoor.Game.Minigames;

/// <summary>The windows of a mini-game's scene: the one it is played in, and a little after its end the result.</summary>
/// <param name="gameWindow">Shown during play.</param>
/// <param name="winWindow">Shown after a win.</param>
/// <param name="loseWindow">Shown after a loss.</param>
/// <param name="endDelay">The seconds of game time between the end and its window.</param>
public abstract class MiniGameFlow(WindowData gameWindow, WindowData winWindow, WindowData loseWindow, float endDelay) : Component
{
    private WindowController _windowController = null!;
    private Routine? _pendingResult;

    public void Construct(WindowController windowController) => _windowController = windowController;

    protected void StartGame() => _windowController.OpenWindow(gameWindow).Forget();

    protected void ShowResult(bool isWin) => _pendingResult = StartRoutine(OpenAfterDelay(isWin ? winWindow : loseWindow));

    /// <summary>For a new level that starts before the last one's result has been shown.</summary>
    protected void CancelResult() => _pendingResult?.Stop();

    private IEnumerable<Wait> OpenAfterDelay(WindowData window)
    {
        yield return Wait.Seconds(endDelay);
        _windowController.OpenWindow(window).Forget();
    }
}
