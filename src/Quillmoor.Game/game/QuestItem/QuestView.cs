namespace Quillmoor.Game.Gameplay;

/// <summary>Shows the selected level's quest before it is played: what to catch, how many, and the bonus.</summary>
public sealed class QuestView(Image item, Label count, Image currency, Label bonus) : Component
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        var quest = _levelManager.SelectLevelData.QuestItem;
        (item.Sprite, count.Text) = (quest.Item.QuestPic, $"×{quest.Count}");
        (currency.Sprite, bonus.Text) = (quest.CurrencyItem.Picture, $"+{quest.Bonus}");
    }
}
