namespace Quillmoor.Game.Minigames;

/// <summary>
/// The windows of a mini-game's scene: the one it is played in, and a little after its end the result. The end is stored
/// whole, with its payout, in one save in the frame in which play ends.
/// </summary>
/// <param name="gameWindow">Shown during play.</param>
/// <param name="winWindow">Shown after a win.</param>
/// <param name="loseWindow">Shown after a loss.</param>
/// <param name="endDelay">The seconds of game time between the end and its window.</param>
public abstract class MiniGameFlow(WindowData gameWindow, WindowData winWindow, WindowData loseWindow, float endDelay) : Component
{
    private WindowController _windowController = null!;
    private SocialManager _socialManager = null!;
    private AchievementTooltipService _toasts = null!;
    private CancellationTokenSource? _pendingResult;
    private (bool IsWin, Action? Record)? _ending;

    /// <summary>What the game adds to the player's score, won or lost.</summary>
    protected abstract int Score { get; }

    /// <summary>The coins for a win.</summary>
    protected abstract int Prize { get; }

    /// <summary>The stars the level earned.</summary>
    protected abstract int Stars { get; }

    public void Construct(WindowController windowController, SocialManager socialManager, AchievementTooltipService toasts) =>
        (_windowController, _socialManager, _toasts) = (windowController, socialManager, toasts);

    protected void StartGame() => _windowController.OpenWindow(gameWindow).Forget();

    /// <summary>Stores the end at the end of this frame, with what <paramref name="record"/> writes, and opens its window after the delay.</summary>
    protected void ShowResult(bool isWin, Action? record = null)
    {
        CancelResult();
        _ending = (isWin, record);
    }

    /// <summary>For a new level that starts before the last one's result has been shown.</summary>
    protected void CancelResult()
    {
        _ending = null;
        _pendingResult?.Cancel();
        _pendingResult = null;
    }

    // What the last move of play scores is counted once its frame has run.
    protected override void LateUpdate()
    {
        if (_ending is not var (isWin, record))
        {
            return;
        }

        _ending = null;
        _pendingResult = CancellationTokenSource.CreateLinkedTokenSource(WhileEnabled);
        PlayEnd.StoreAndShow(
                () =>
                {
                    record?.Invoke();
                    return Pay(isWin);
                },
                endDelay,
                result => _windowController.OpenWindow(isWin ? winWindow : loseWindow, result),
                _toasts,
                _pendingResult.Token)
            .Forget();
    }

    private MiniGameResult Pay(bool isWin)
    {
        var (score, prize) = (Score, isWin ? Prize : 0);
        if (score > 0)
        {
            GameStorage.AddCurrency(Currency.Bellyful, score);

            // The board keeps the best score, which signing in brings back to a balance that was lost.
            _socialManager.ReportScore();
        }

        if (prize > 0)
        {
            GameStorage.AddCurrency(Currency.Money, prize);
        }

        return new MiniGameResult(score, prize, Stars);
    }
}
