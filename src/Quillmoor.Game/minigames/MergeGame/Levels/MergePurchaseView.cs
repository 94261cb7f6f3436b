/*
 * Each time the card is enabled, Init redraws it from the level's stored progress, price and
 * currency. Buy checks the previous level, then tries the purchase, and goes on to Open if it
 * succeeds. Open hands the level to the shared MergeLevelContainer and loads the merge scene,
 * which starts whatever level the container holds. Construct must come before Buy or Open, since
 * both use the services it stores.
 */
namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>A level's card in the list: it shows the price and the stars, sells the level and opens it.</summary>
/// <param name="mergeItem">The level.</param>
/// <param name="previousItem">The level that must be won before this one can be bought.</param>
/// <param name="warningPopup">Explains a refusal.</param>
public sealed class MergePurchaseView(MergeLevelViewData mergeItem, MergeLevelViewData? previousItem, WindowData warningPopup)
    : Component
{
    private const string SceneName = "Merge";

    private WindowController _windowController = null!;
    private MergeLevelContainer _mergeLevelContainer = null!;
    private AnalyticManager _analyticManager = null!;

    public required Image BuyImg { get; init; }

    public required Sprite ActiveButton { get; init; }

    public required Sprite InactiveButton { get; init; }

    public required Image PriceImg { get; init; }

    public required Label PriceText { get; init; }

    public required Image MergeImg { get; init; }

    public required Image[] Stars { get; init; }

    public required Sprite ActiveStar { get; init; }

    public required Sprite NotActiveStar { get; init; }

    public required Node Alert { get; init; }

    public required Node[] NotBoughtObjects { get; init; }

    public required Node[] BoughtObjects { get; init; }

    /// <summary>The level before it is complete, or there is none.</summary>
    public bool IsReached => previousItem?.Complete ?? true;

    public void Construct(
        WindowController windowController, MergeLevelContainer mergeLevelContainer, AnalyticManager analyticManager) =>
        (_windowController, _mergeLevelContainer, _analyticManager) = (windowController, mergeLevelContainer, analyticManager);

    public void Init()
    {
        UpdateBoughtStatus();
        UpdateCompleteStatus();
        UpdatePrice();
    }

    public void UpdateBoughtStatus()
    {
        var isBought = mergeItem.Bought;
        Array.ForEach(NotBoughtObjects, node => node.SetActive(!isBought));
        Array.ForEach(BoughtObjects, node => node.SetActive(isBought));
        // The alert marks a level that is not yet bought and that the player can afford.
        Alert.SetActive(!isBought && mergeItem.IsAffordable());
    }

    public void UpdateCompleteStatus()
    {
        MergeImg.Sprite = mergeItem.LevelData.MergeWinData.ObjectData.ObjectIcon;
        foreach (var (index, star) in Stars.Index())
        {
            // A best result of 2 lights the stars at index 0 and 1; with 0, none is lit.
            star.Sprite = index < mergeItem.BestStarCount ? ActiveStar : NotActiveStar;
        }
    }

    public void UpdatePrice()
    {
        PriceImg.Sprite = mergeItem.CurrencyItem.Picture;
        PriceText.Text = $"{mergeItem.Price}";
        // This only picks the button's look. Buy makes its own checks, so a tap on the inactive
        // button still gets an explanation.
        BuyImg.Sprite = IsReached && mergeItem.IsAffordable() ? ActiveButton : InactiveButton;
    }

    public void Buy()
    {
        // Checked first, so a level out of reach gives its own warning and no purchase is tried,
        // whatever the player can afford.
        if (!IsReached)
        {
            Warn("NoPreviousLevel");
        }
        else if (mergeItem.TryBuy(onShortfall: () => Warn("NoKeys"), beforeBuying: () => Report(AnalyticsKeys.BUY_MERGE)))
        {
            Open();
        }
    }

    public void Open()
    {
        // While a scene is loading, another tap neither reports a play nor changes the chosen
        // level.
        if (!SceneManager.IsLoading)
        {
            Report(AnalyticsKeys.PLAY_MERGE);
            // Must come before the load, because the merge scene asks the container for its level
            // when it is enabled, and the container throws if none was chosen.
            _mergeLevelContainer.SetLevel(mergeItem);
            SceneManager.Load(SceneName);
        }
    }

    protected override void OnEnabled()
    {
        Init();
        // A purchase refreshes only the bought state and the alert; stars and price are redrawn by
        // Init.
        Listen(mergeItem.OnBought, UpdateBoughtStatus);
    }

    private void Warn(string key) => _windowController.OpenPopup(warningPopup, new WarningData(key)).Forget();

    /// <summary>
    /// The level number ends the event's name, so level 3 adds "_3" to the action.
    /// </summary>
    private void Report(string action) => _analyticManager.SetCustomEvent($"{action}_{mergeItem.LevelData.Level}");
}
