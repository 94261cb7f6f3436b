namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Gives a hint for watching an ad. The game stands still until the ad, or the warning that none came, is gone.</summary>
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
            await _guard.WaitForAd(loadingPopup, closeReward =>
                _adsManager.ShowReward(AnalyticsKeys.REWARD_MEMORY_HINT, OnLoadFailed + closeReward, OnSuccessReward, closeReward));
            if (hasFailed)
            {
                await _windowController.OpenPopup(warningPopup, new WarningData("Reward"));
                await Frames.Until(() => !_windowController.IsActive(warningPopup));
            }
        }
        finally
        {
            Time.Scale = 1;
        }
    }

    private void OnSuccessReward() => _levelManager.CheckHint();
}
