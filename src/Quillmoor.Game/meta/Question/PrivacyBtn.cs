namespace Quillmoor.Game.Meta;

/// <summary>Opens the privacy policy in the browser, or in a popup on the web portal and where there is no browser.</summary>
public sealed class PrivacyBtn(Policy policy, WindowData policyPopup) : WindowControllerBtn
{
    private MarketContainer _marketContainer = null!;
    private IDevice _device = null!;

    public void Construct(MarketContainer marketContainer, IDevice device) => (_marketContainer, _device) = (marketContainer, device);

    protected override void OnClick()
    {
        if (_marketContainer.Market == Store.YandexGames || !_device.OpenInBrowser(policy.URL))
        {
            WindowController.OpenPopup(policyPopup, policy).Forget();
        }
    }
}
