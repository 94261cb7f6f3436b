/*
 * Takes the quest from the selected level when enabled, then redraws from the catch statistics at
 * once and after each added one. Reaching the target swaps the counter for the completed mark and
 * notes the bonus in the shared StatisticGame.BonusPair, from which LevelPayout pays it if the
 * level is won.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Shows how far the level's quest has come, and records its bonus when it is met.</summary>
public sealed class QuestVisual(Label itemCountText, Image itemCountImg, Node itemCountComplete) : Component
{
    private LevelManager _levelManager = null!;
    private QuestItemCount _currentQuest = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        _currentQuest = _levelManager.SelectLevelData.QuestItem;
        itemCountImg.Sprite = _currentQuest.Item.QuestPic;
        Listen(StatisticGame.OnAddStats, Show);
        // Fills the counter before the first catch raises an event.
        Show();
    }

    private void Show()
    {
        var caught = StatisticGame.GetStat(_currentQuest.Item.ItemType);
        var isMet = caught >= _currentQuest.Count;
        itemCountText.Text = $"{caught}/{_currentQuest.Count}";
        itemCountText.Node.SetActive(!isMet);
        itemCountComplete.SetActive(isMet);
        if (isMet)
        {
            // Comes round again with each later update, and TryAdd leaves an existing entry alone,
            // so the bonus is not added twice.
            StatisticGame.BonusPair.TryAdd(_currentQuest.CurrencyItem.Currency, _currentQuest.Bonus);
        }
    }
}
