/*
 * Carries out its effect through the level manager alone, handing over its value as the amount.
 */
namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Raises the flip limit.</summary>
public sealed record AddFlipBonus(Sprite BonusIcon, int BonusValue) : ICardBonus
{
    public void Apply(MemoryLevelManager manager) => manager.AddFlip(BonusValue);
}
