namespace Quillmoor.Game.Meta;

/// <summary>A decoration's tile in the shop.</summary>
public sealed class DecorationView(
    DecorationItem decorationItem, Label priceText, Button buyBtn, Image currencyImage,
    Image decorationImg, WindowData warningPopup)
    : Component
{
    private WindowController _windowController = null!;

    /// <summary>What the tile shows while the decoration is still to be bought.</summary>
    public Node[] BoughtView { get; init; } = [];

    /// <summary>What the tile shows once there is nothing left to pay.</summary>
    public Node[] NotBoughtView { get; init; } = [];

    public void Construct(WindowController windowController) => _windowController = windowController;

    public void Buy() =>
        decorationItem.TryBuy(onShortfall: () => _windowController.OpenPopup(warningPopup, new WarningData("NoBells")).Forget());

    public void UpdateBoughtInformation()
    {
        var isBought = decorationItem.Bought || decorationItem.Price == 0;
        Array.ForEach(BoughtView, node => node.SetActive(!isBought));
        Array.ForEach(NotBoughtView, node => node.SetActive(isBought));
    }

    public void UpodateView()
    {
        priceText.Text = $"{decorationItem.Price}";
        (currencyImage.Sprite, decorationImg.Sprite) = (decorationItem.CurrencyItem.Picture, decorationItem.DecorationObject);
    }

    protected override void OnEnabled()
    {
        UpdateBoughtInformation();
        UpodateView();
        Listen(decorationItem.OnBought, UpdateBoughtInformation);
        Listen(buyBtn.Clicked, Buy);
    }
}
