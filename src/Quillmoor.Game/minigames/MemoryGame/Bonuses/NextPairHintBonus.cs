namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Gives away a group that has not been found yet.</summary>
public sealed record NextPairHintBonus(Sprite BonusIcon, int BonusValue) : ICardBonus
{
    public void Apply(MemoryLevelManager manager) => manager.CheckHint();
}
