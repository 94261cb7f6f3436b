namespace Quillmoor.Game.Gameplay;

/// <summary>Times the level, and at its end records the time, reports it and opens the win or lose window.</summary>
/// <param name="winPopup">The win window.</param>
/// <param name="losePopup">The lose window.</param>
/// <param name="conditionData">When any holds after a win, the map opens on the location selector or the event's window.</param>
public sealed class ResultGame(WindowData winPopup, WindowData losePopup, params ConditionData[] conditionData) : Component
{
    private static readonly GameTimer Timer = new();

    private DiContainer _diContainer = null!;
    private WindowController _windowController = null!;
    private AnalyticManager _analyticManager = null!;
    private LevelManager _levelManager = null!;

    public float EndDelay { get; init; } = 2.5f;

    public Action? OnWin { get; init; }

    public Action? OnLose { get; init; }

    private LevelData Level => _levelManager.SelectLevelData;

    public static int GetCurrentTime() => Timer.GetTime;

    public void Construct(
        DiContainer container, WindowController windowController, AnalyticManager analytics, LevelManager levels) =>
        (_diContainer, _windowController, _analyticManager, _levelManager) = (container, windowController, analytics, levels);

    public bool IsCompleted(DiContainer container) => conditionData.Any(conditions => conditions.IsCompleted(container));

    public void Win() => ShowWin().Forget();

    public void Lose() => ShowLoss().Forget();

    protected override void OnStarted()
    {
        Timer.StartTimer(1);
        Report(AnalyticsKeys.START_GAME);
        ListenUntilDestroyed(_levelManager.OnLose, Lose);
        ListenUntilDestroyed(_levelManager.OnWin, Win);
    }

    protected override void OnDestroyed() => Timer.Cancel();

    private void Report(string eventName) =>
        _analyticManager.SetGameEvent(eventName, _levelManager.World, _levelManager.Level, Level.StarCount);

    // The time, the rows that the window pays and the unlock are stored in one save, once the window is open.
    private async Task ShowWin()
    {
        using var save = SaveScope.Begin();
        OnWin?.Invoke();
        Level.GameTime = Timer.StopTimer();
        if (Level.GameTime < Level.BestGameTime)
        {
            Level.BestGameTime = Level.GameTime;
        }

        Report(AnalyticsKeys.WIN_GAME);
        await DelayAsync(EndDelay, unscaled: false, WhileEnabled);
        await _windowController.OpenWindow(winPopup);
        _levelManager.OpenNextLevel();
        _levelManager.SelectLocationFlag = IsCompleted(_diContainer);
        _analyticManager.SetAchieveEvent(AnalyticsKeys.WIN_COUNT, GameStorage.WinCount);
        _analyticManager.SetAchieveEvent(AnalyticsKeys.SESSION_WIN_COUNT, GameStorage.SessionWinCount);
        if (Level.AchievementItem is { } achievement)
        {
            _analyticManager.SetAchievementEvent(AnalyticsKeys.ACHIEVEMENT, achievement.ID);
        }
    }

    private async Task ShowLoss()
    {
        using var save = SaveScope.Begin();
        OnLose?.Invoke();
        Level.GameTime = Timer.StopTimer();
        Report(AnalyticsKeys.LOSE_GAME);
        await DelayAsync(EndDelay, unscaled: false, WhileEnabled);
        await _windowController.OpenWindow(losePopup);
        _levelManager.SelectLocationFlag = false;
    }
}
