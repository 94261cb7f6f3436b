/*
 * Draws a puzzle's card from the puzzle's own state and handles its buying and opening. Enabling
 * redraws everything, after which the bought and completed signals each refresh their own part.
 * Buying leaves the redraw to the bought signal, while opening hands the puzzle to PuzzleManager
 * and loads the puzzle scene.
 */
using Quillmoor.Game.Services;

namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>A puzzle's card in the list: sepia until it is finished, with its price until it is bought.</summary>
public sealed class PuzzleView(
    PuzzleItem puzzleItem, Image priceImg, Label priceText, Image puzzleImg, Node[] notBoughtObjects, WindowData warningPopup) : Component
{
    private WindowController _windowController = null!;
    private PuzzleManager _puzzleManager = null!;
    private AnalyticManager _analyticManager = null!;

    /// <summary>Shown only once the puzzle is bought.</summary>
    public Node[] BoughtObjects { get; init; } = [];

    public void Construct(WindowController windowController, PuzzleManager puzzleManager, AnalyticManager analyticManager) =>
        (_windowController, _puzzleManager, _analyticManager) = (windowController, puzzleManager, analyticManager);

    public void Init()
    {
        UpdateBoughtStatus();
        UpdateCompleteStatus();
        UpdatePrice();
    }

    public void UpdateBoughtStatus()
    {
        Array.ForEach(notBoughtObjects, node => node.SetActive(!puzzleItem.Bought));
        Array.ForEach(BoughtObjects, node => node.SetActive(puzzleItem.Bought));
    }

    public void UpdateCompleteStatus() => puzzleImg.Sprite = puzzleItem.Complete ? puzzleItem.PuzzleTex : puzzleItem.SepiaTex;

    /// <summary>
    /// No signal needs to refresh this, as the item's price and currency can be set only when it is
    /// created.
    /// </summary>
    public void UpdatePrice() => (priceImg.Sprite, priceText.Text) = (puzzleItem.CurrencyItem.Picture, puzzleItem.Price.ToString());

    public void Buy() => puzzleItem.TryBuy(
        onShortfall: () => _windowController.OpenPopup(warningPopup, new WarningData("NoDiamonds")).Forget(),
        beforeBuying: () => _analyticManager.SetCustomEvent($"{AnalyticsKeys.BUY_PUZZLE}_{puzzleItem.Level}"));

    public void Open()
    {
        _analyticManager.SetCustomEvent($"{AnalyticsKeys.PLAY_PUZZLE}_{puzzleItem.Level}");
        // Must be set before the load, because PuzzleResult reads the item's id as it starts.
        _puzzleManager.Item = puzzleItem;
        SceneManager.Load("Puzzle");
    }

    protected override void OnEnabled()
    {
        // The signals tell only of later changes, so the card is first drawn from what already
        // holds.
        Init();
        Listen(puzzleItem.OnBought, UpdateBoughtStatus);
        Listen(puzzleItem.OnCompleted, UpdateCompleteStatus);
    }
}
