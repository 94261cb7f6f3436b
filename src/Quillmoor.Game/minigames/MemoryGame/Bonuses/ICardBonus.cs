namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>What a card shows on its back, and does when its group is completed.</summary>
public interface ICardBonus
{
    Sprite BonusIcon { get; }

    int BonusValue { get; }

    void Apply(MemoryLevelManager manager);
}
