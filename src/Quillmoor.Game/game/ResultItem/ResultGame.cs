namespace Quillmoor.Game.Gameplay;

/// <summary>
/// Times the level. At its end it stores the whole result in one save, in the frame in which play ends, and then a little
/// later opens the win or lose window that shows it.
/// </summary>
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
    private AchievementAwarder _awarder = null!;
    private AchievementTooltipService _tooltips = null!;
    private SocialManager _socialManager = null!;
    private bool? _endingInWin;
    private float _time;

    public float EndDelay { get; init; } = 2.5f;

    public Action? OnWin { get; init; }

    public Action? OnLose { get; init; }

    public required LevelPayout Payout { get; init; }

    private LevelData Level => _levelManager.SelectLevelData;

    public static int GetCurrentTime() => Timer.GetTime;

    public void Construct(
        DiContainer container,
        WindowController windowController,
        AnalyticManager analytics,
        LevelManager levels,
        AchievementAwarder awarder,
        AchievementTooltipService tooltips,
        SocialManager socialManager) =>
        (_diContainer, _windowController, _analyticManager, _levelManager, _awarder, _tooltips, _socialManager) =
        (container, windowController, analytics, levels, awarder, tooltips, socialManager);

    public bool IsCompleted(DiContainer container) => conditionData.Any(conditions => conditions.IsCompleted(container));

    public void Win() => End(isWin: true, OnWin);

    public void Lose() => End(isWin: false, OnLose);

    protected override void OnStarted()
    {
        Timer.StartTimer(1);
        Report(AnalyticsKeys.START_GAME);
        ListenUntilDestroyed(_levelManager.OnLose, Lose);
        ListenUntilDestroyed(_levelManager.OnWin, Win);
    }

    // The catch that ends the level finishes its counting after the end is announced, so the result waits for this.
    protected override void LateUpdate()
    {
        if (_endingInWin is { } isWin)
        {
            _endingInWin = null;
            ShowResult(isWin).Forget();
        }
    }

    protected override void OnDestroyed() => Timer.Cancel();

    private void End(bool isWin, Action? onEnd)
    {
        onEnd?.Invoke();
        _time = Timer.StopTimer();
        _endingInWin = isWin;
    }

    private void Report(string eventName) =>
        _analyticManager.SetGameEvent(eventName, _levelManager.World, _levelManager.Level, Level.StarCount);

    private async Task ShowResult(bool isWin)
    {
        var level = Level;
        await PlayEnd.StoreAndShow(
            () => isWin ? RecordWin(level) : RecordLoss(level),
            EndDelay,
            result => _windowController.OpenWindow(isWin ? winPopup : losePopup, result),
            _tooltips,
            WhileEnabled);
    }

    private LevelResult RecordWin(LevelData level)
    {
        level.GameTime = _time;
        if (level.GameTime < level.BestGameTime)
        {
            level.BestGameTime = level.GameTime;
        }

        Report(AnalyticsKeys.WIN_GAME);
        var result = Payout.Pay(level, _levelManager.Level, isWin: true, _awarder, _socialManager);
        _levelManager.OpenNextLevel();
        _levelManager.SelectLocationFlag = IsCompleted(_diContainer);
        _analyticManager.SetAchieveEvent(AnalyticsKeys.WIN_COUNT, GameStorage.WinCount);
        _analyticManager.SetAchieveEvent(AnalyticsKeys.SESSION_WIN_COUNT, GameStorage.SessionWinCount);
        if (level.AchievementItem is { } achievement)
        {
            _analyticManager.SetAchievementEvent(AnalyticsKeys.ACHIEVEMENT, achievement.ID);
        }

        return result;
    }

    private LevelResult RecordLoss(LevelData level)
    {
        level.GameTime = _time;
        Report(AnalyticsKeys.LOSE_GAME);
        var result = Payout.Pay(level, _levelManager.Level, isWin: false, _awarder, _socialManager);
        _levelManager.SelectLocationFlag = false;
        return result;
    }
}
