/*
 * Runs the ad under the button's guard with game time stopped throughout. The reward callback asks
 * the level manager for a hint, while a failed load only sets a flag, read once the wait for the
 * ad has ended. Time starts again on every way out.
 */
namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Gives a hint for watching an ad. The game waits for the ad, or for the warning that none came.</summary>
public sealed class HintButton(WindowData loadingPopup, WindowData warningPopup) : AbstractButton
{
    private MemoryLevelManager _levelManager = null!;
    private WindowController _windowController = null!;
    private AdsManager _adsManager = null!;
    private AdButtonGuard _guard = null!;

    public void Construct(
        MemoryLevelManager levelManager, WindowController windowController, AdsManager adsManager, AdButtonGuard guard) =>
        (_levelManager, _windowController, _adsManager, _guard) = (levelManager, windowController, adsManager, guard);

    protected override void OnClick() => _guard.Run(WatchAd);

    private async Task WatchAd()
    {
        var hasFailed = false;
        void OnLoadFailed() => hasFailed = true;

        Time.Scale = 0;
        try
        {
            // The failure handler is combined ahead of the closing callback, so the flag is
            // already set when that callback runs.
            await _guard.WaitForAd(loadingPopup, over =>
                _adsManager.ShowReward(AnalyticsKeys.REWARD_MEMORY_HINT, OnLoadFailed + over, OnSuccessReward, over));
            if (hasFailed)
            {
                await _windowController.OpenPopup(warningPopup, new WarningData("Reward"));
                // Opening the popup isn't the end of it: time must stay stopped until the player
                // closes it.
                await Frames.Until(() => !_windowController.IsActive(warningPopup));
            }
        }
        finally
        {
            CloseReward();
        }
    }

    private static void CloseReward() => Time.Scale = 1;

    private void OnSuccessReward() => _levelManager.CheckHint();
}
