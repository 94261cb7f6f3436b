/*
 * Draws one pack from its stored state, with the Bought flag deciding which side faces the player.
 * Enabling fills the price, levels and sides together; later currency changes refresh only the
 * price and its alert. Buying goes through the lock check, then the purchase, then an animated
 * turn to the levels.
 */
namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>A pack's card in the list: for sale on one side, its levels on the other.</summary>
public sealed class MemoryPackView(MemoryPackData memoryPackData, WindowData warningPopup) : TranslatedView
{
    private WindowController _windowController = null!;
    private AnalyticManager _analyticManager = null!;

    public required Node PurchaseRoot { get; init; }

    public required Node GameRoot { get; init; }

    public required Label Title { get; init; }

    public required Label Difficulty { get; init; }

    public required IReadOnlyList<MemoryLevelViewElement> MemoryLevelViewElement { get; init; }

    public required Label PriceText { get; init; }

    public required Image PriceIcon { get; init; }

    public required Button BuyBtn { get; init; }

    /// <summary>Shown while the pack is affordable.</summary>
    public required Node Alert { get; init; }

    /// <summary>The packs that must be completed before this one can be bought.</summary>
    public IReadOnlyList<MemoryPackData> BlockedMemoryPackData { get; init; } = [];

    public string FlipSound { get; init; } = "Flip";

    /// <summary>An earlier pack is still to be finished.</summary>
    public bool IsLocked => BlockedMemoryPackData.Any(pack => !pack.Completed);

    public void Construct(WindowController windowController, AnalyticManager analyticManager) =>
        (_windowController, _analyticManager) = (windowController, analyticManager);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateView();
        Listen(BuyBtn.Clicked, Buy);
        // Gaining or spending currency can each change whether the pack is affordable.
        Listen(GameStorage.OnCurrencyAdded, UpdateCurrency);
        Listen(GameStorage.OnCurrencyRemoved, UpdateCurrency);
    }

    protected override Task ShowTexts() => UpdateText();

    private void UpdateView()
    {
        // A pack bought earlier appears already turned, at the same angle where the purchase
        // animation ends.
        Node.Yaw = memoryPackData.Bought ? CardTurn.ANGLE : 0;
        UpdatePrice();
        UpdateLevels();
        UpdateRoot();
    }

    private async Task UpdateText()
    {
        // Set ahead of the first await, so the colour doesn't wait for the translations.
        Difficulty.Color = memoryPackData.DifficultyColor;
        Title.Text = await memoryPackData.PackTitle.Translate();
        Difficulty.Text = await memoryPackData.Difficulty.Translate();
    }

    private void UpdateCurrency(Currency currency) => UpdatePrice();

    private void UpdatePrice()
    {
        PriceText.Text = $"{memoryPackData.Price}";
        PriceIcon.Sprite = memoryPackData.CurrencyItem.Picture;
        Alert.SetActive(memoryPackData.IsAffordable());
    }

    private void UpdateLevels()
    {
        // The pack needs at least as many levels as the card has slots, since levels are read by
        // slot index; any beyond the slots are not shown.
        var levels = memoryPackData.LevelViewData;
        foreach (var (i, slot) in MemoryLevelViewElement.Index())
        {
            (slot.Icon.Sprite, slot.Background.Color) = (levels[i].Icon, levels[i].ColorIcon);
            // The first level is open from the start, and each later one opens once the level
            // before it is complete. With only level 0 complete, index 1 is open and index 2 is
            // blocked.
            slot.MemoryLevelElementView.Show(levels[i], blocked: i > 0 && !levels[i - 1].Complete);
        }
    }

    private void UpdateRoot()
    {
        PurchaseRoot.SetActive(!memoryPackData.Bought);
        GameRoot.SetActive(memoryPackData.Bought);
    }

    private void Buy()
    {
        // Checked before the purchase is tried, so a locked pack costs nothing and warns about the
        // earlier packs, whatever the balance. With no blocking packs listed, it is never locked.
        if (IsLocked)
        {
            Warn("NoPreviousPack");
        }
        else if (memoryPackData.TryBuy(() => Warn("NoTickets"), ReportPurchase))
        {
            SoundManager.Instance.Play(FlipSound);
            // The sides swap when the card is edge on, so the change isn't seen. The level buttons
            // need no refresh, as they were filled on enabling.
            Node.TurnOver(toFarSide: true, UpdateRoot);
        }
    }

    private void ReportPurchase() => _analyticManager.SetCustomEvent($"{AnalyticsKeys.BUY_MEMORY}_{memoryPackData.Pack}");

    private void Warn(string key) => _windowController.OpenPopup(warningPopup, new WarningData(key)).Forget();
}
