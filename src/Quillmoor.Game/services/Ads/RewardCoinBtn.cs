namespace Quillmoor.Game.Services;

/// <summary>Pays an amount of a currency for watching an ad. It hides itself while the ads gate is closed.</summary>
public sealed class RewardCoinBtn(
    CurrencyItem currencyItem, Label priceText, Image iconImg, WindowData loadingPopup, WindowData warningPopup) : AbstractButton
{
    private AdsManager _adsManager = null!;
    private AdButtonGuard _guard = null!;
    private MarketContainer _marketContainer = null!;
    private WindowController _windowController = null!;

    /// <summary>What the ad is reported as.</summary>
    public enum RewardSource
    {
        Life,
        Coin,
    }

    public RewardSource Source { get; init; }

    public int Reward { get; init; } = 3;

    /// <summary>Pay into the running level's counter rather than the balance.</summary>
    public bool OnRound { get; init; }

    /// <summary>Called when the reward is earned, before it is paid.</summary>
    public Action? OnRewardEnd { get; init; }

    public void Construct(
        AdsManager adsManager, AdButtonGuard guard, MarketContainer marketContainer, WindowController windowController) =>
        (_adsManager, _guard, _marketContainer, _windowController) = (adsManager, guard, marketContainer, windowController);

    protected override void OnEnabled()
    {
        (priceText.Text, iconImg.Sprite) = ($"+{Reward}", currencyItem.Picture);
        base.OnEnabled();
        Node.SetActive(_marketContainer.IsAdsGateOpen);
    }

    protected override void OnClick() => _guard.Run(ClickReward);

    // The reward may close the button's own popup, so nothing cancels this.
    private async Task ClickReward()
    {
        var source = Source == RewardSource.Coin ? AnalyticsKeys.REWARD_COIN : AnalyticsKeys.REWARD_LIFE;
        var hasFailed = false;
        void OnLoadFailed() => hasFailed = true;

        await _guard.WaitForAd(loadingPopup, closeReward =>
            _adsManager.ShowReward(source, OnLoadFailed + closeReward, OnSuccessReward, closeReward));
        if (hasFailed)
        {
            await _windowController.OpenPopup(warningPopup, new WarningData("Reward"));
        }
    }

    private void OnSuccessReward()
    {
        OnRewardEnd?.Invoke();
        if (OnRound)
        {
            GameStorage.AddCurrencyProgress(currencyItem.Currency, Reward);
        }
        else
        {
            GameStorage.AddCurrency(currencyItem.Currency, Reward);
        }
    }
}
