namespace Quillmoor.Game.Services;

/// <summary>Opens the share sheet, and pays a reward when that closes. The title and the body are text keys.</summary>
public sealed class ShareBtn(
    CurrencyItem currencyItem, WindowData windowData, Label priceText, Image iconImg, Sprite picture, string title, string body)
    : AbstractButton
{
    private ShareManager _shareManager = null!;

    public int Reward { get; init; } = 3;

    /// <summary>Called after the reward is paid.</summary>
    public Action? OnEnd { get; init; }

    public void Construct(ShareManager shareManager) => _shareManager = shareManager;

    protected override void OnEnabled()
    {
        (priceText.Text, iconImg.Sprite) = ($"+{Reward}", currencyItem.Picture);
        base.OnEnabled();
    }

    protected override void OnClick() => ClickReward().Forget();

    private async Task ClickReward() =>
        _shareManager.Share(picture, await title.Translate(), await body.Translate(), OnSuccessReward);

    private void OnSuccessReward()
    {
        GameStorage.Batch(() =>
        {
            GameStorage.AddCurrency(currencyItem.Currency, Reward);
            GameStorage.SetPopupShown(windowData.ID, true);
        });

        OnEnd?.Invoke();
    }
}
