/*
 * Shows the selected level's price and currency icon, read afresh on each enabling, so Construct
 * must come first; a selection changed while enabled appears once UpdateView runs again.
 */
namespace Quillmoor.Game.Meta;

/// <summary>The price of the selected level.</summary>
public sealed class PriceView(Label priceText, Image iconImg) : Component
{
    private LevelManager _levelManager = null!;

    public LevelData Level => _levelManager.SelectLevelData;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    public void UpdateView()
    {
        var level = _levelManager.SelectLevelData;
        priceText.Text = $"{level.Price}";
        iconImg.Sprite = level.CurrencyItem.Picture;
    }

    protected override void OnEnabled() => UpdateView();
}
