namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Shows a card's plain back, or the back that announces its bonus.</summary>
public sealed class CardBack(Node cardBack, Node cardBonus, Image icon, Label text) : Component
{
    public void UpdateView(ICardBonus? bonus)
    {
        cardBack.SetActive(bonus is null);
        cardBonus.SetActive(bonus is not null);
        if (bonus is not null)
        {
            icon.Sprite = bonus.BonusIcon;
            text.Text = bonus.BonusValue > 0 ? $"+{bonus.BonusValue}" : $"{bonus.BonusValue}";
        }
    }
}
