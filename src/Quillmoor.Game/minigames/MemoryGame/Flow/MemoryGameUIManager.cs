/*
 * Ties the level manager's signals to analytics and to the result windows of the base flow.
 * Enabling the scene subscribes first and then has the container deal the chosen level; a win or
 * loss is reported before its result is shown. Score, stars and prize are read from the manager,
 * so they describe the level it currently holds.
 */
using Quillmoor.Platform.Portal;

namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Runs the memory scene: starts the chosen level, reports it, and leads to its result.</summary>
public sealed class MemoryGameUIManager(WindowData gameWindow, WindowData winWindow, WindowData loseWindow, float endDelay)
    : MiniGameFlow(gameWindow, winWindow, loseWindow, endDelay)
{
    private MemoryLevelManager _levelManager = null!;
    private MemoryLevelContainer _levelContainer = null!;
    private AnalyticManager _analyticManager = null!;
    private IPortal _portal = null!;

    protected override int Score => _levelManager.CompletedCard.CurrentValue;

    // The level's number, and up to 3 more for taking few flips.
    protected override int Prize => _levelManager.CurrentLevel + FlipsPerCard switch
    {
        <= 1f => 3,
        <= 1.05f => 2,
        <= 1.1f => 1,
        _ => 0,
    };

    protected override int Stars => _levelManager.Stars;

    /// <summary>
    /// Needs a level in the manager. The cast keeps the fraction: 21 flips on 20 cards give 1.05,
    /// which adds 2 to the prize, where whole-number division would give 1 and add 3.
    /// </summary>
    private float FlipsPerCard => (float)_levelManager.CurrentFlip.CurrentValue.Used / _levelManager.CurrentLevelData!.CardCount;

    public void Construct(
        MemoryLevelManager levelManager, MemoryLevelContainer levelContainer, AnalyticManager analyticManager, IPortal portal) =>
        (_levelManager, _levelContainer, _analyticManager, _portal) = (levelManager, levelContainer, analyticManager, portal);

    protected override void OnEnabled()
    {
        StartGame();
        Listen(_levelManager.OnStart, OnStartGame);
        Listen(_levelManager.OnWin, WinGame);
        Listen(_levelManager.OnLose, LoseGame);
        Listen(App.PauseChanged, OnApplicationPause);
        Listen(_portal.Paused, OnApplicationPause);
        // Comes after the subscriptions, so that a start signalled during dealing is heard.
        _levelContainer.PlayGame();
    }

    protected override void OnDisabled()
    {
        _levelManager.DestroyGame();

        // Nobody will be here to hear that the pause has ended.
        _levelManager.PauseTimer(false);
    }

    private void OnStartGame()
    {
        // A level may start while the last one's result is still due, and that result must not
        // appear over the new game.
        CancelResult();
        Report(AnalyticsKeys.START_MEMORY);
    }

    private void WinGame()
    {
        Report(AnalyticsKeys.WIN_MEMORY);
        // Only a win passes CompleteGame on, so a loss stores no completion or stars.
        ShowResult(isWin: true, _levelContainer.CompleteGame);
    }

    private void LoseGame()
    {
        Report(AnalyticsKeys.LOSE_MEMORY);
        ShowResult(isWin: false);
    }

    private void OnApplicationPause(bool pause) => _levelManager.PauseTimer(pause);

    private void Report(string eventName) => _analyticManager.SetMemoryEvent(eventName, $"{_levelManager.CurrentLevel}");
}
