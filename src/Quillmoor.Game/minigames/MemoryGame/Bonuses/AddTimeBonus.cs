namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Puts seconds back on the clock.</summary>
public sealed record AddTimeBonus(Sprite BonusIcon, int BonusValue) : ICardBonus
{
    public void Apply(MemoryLevelManager manager) => manager.AddTime(BonusValue);
}
