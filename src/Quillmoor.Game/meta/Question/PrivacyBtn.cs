using Quillmoor.Platform.Web;

namespace Quillmoor.Game.Meta;

/// <summary>Opens the privacy policy in the browser, or in a popup on the web portal.</summary>
public sealed class PrivacyBtn(Policy policy, WindowData policyPopup) : WindowControllerBtn
{
    private MarketContainer _marketContainer = null!;
    private Links _links = null!;

    public void Construct(MarketContainer marketContainer, Links links) => (_marketContainer, _links) = (marketContainer, links);

    protected override void OnClick()
    {
        if (_marketContainer.Market == Store.YandexGames)
        {
            WindowController.OpenPopup(policyPopup, policy).Forget();
        }
        else
        {
            _links.Open(policy.URL);
        }
    }
}
