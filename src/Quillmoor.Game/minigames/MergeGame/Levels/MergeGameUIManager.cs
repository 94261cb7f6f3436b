namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Runs the merge scene: starts the chosen level, reports how it goes, and leads on to its result.</summary>
public sealed class MergeGameUIManager(WindowData gameWindow, WindowData winWindow, WindowData loseWindow, float endDelay)
    : MiniGameFlow(gameWindow, winWindow, loseWindow, endDelay)
{
    private MergeLevelManager _levelManager = null!;
    private MergeLevelContainer _levelContainer = null!;
    private AnalyticManager _analyticManager = null!;

    /// <summary>What the scene does at the moment of a win.</summary>
    public Action? OnWin { get; init; }

    /// <summary>What the scene does at the moment of a loss.</summary>
    public Action? OnLose { get; init; }

    protected override int Score => _levelManager.Score.CurrentValue;

    // The level's number times its stars.
    protected override int Prize => _levelManager.CurrentLevel * Stars;

    protected override int Stars => _levelManager.Stars;

    public void Construct(MergeLevelManager levelManager, MergeLevelContainer levelContainer, AnalyticManager analyticManager) =>
        (_levelManager, _levelContainer, _analyticManager) = (levelManager, levelContainer, analyticManager);

    protected override void OnEnabled()
    {
        StartGame();
        Listen(_levelManager.OnStart, Begin);
        Listen(_levelManager.OnWin, Win);
        Listen(_levelManager.OnLose, Lose);
        _levelContainer.PlayGame();
    }

    protected override void OnDisabled() => _levelManager.CompleteGame();

    private void Begin()
    {
        CancelResult();
        Report(AnalyticsKeys.START_MERGE);
    }

    private void Win()
    {
        Report(AnalyticsKeys.WIN_MERGE);
        OnWin?.Invoke();
        ShowResult(isWin: true, _levelContainer.CompleteGame);
    }

    private void Lose()
    {
        Report(AnalyticsKeys.LOSE_MERGE);
        OnLose?.Invoke();
        ShowResult(isWin: false);
    }

    private void Report(string eventName) => _analyticManager.SetMergeEvent(eventName, $"{_levelManager.CurrentLevel}");
}
