namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Makes some face-down cards change places.</summary>
public sealed record ShuffleBonus(Sprite BonusIcon, int BonusValue) : ICardBonus
{
    public void Apply(MemoryLevelManager manager) => manager.ShufflePair(BonusValue);
}
