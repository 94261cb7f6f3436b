namespace Quillmoor.Game.Gameplay;

/// <summary>Turns the items around the cat into clouds.</summary>
public sealed class BombEffect(AroundCat aroundCat, GameItemType gameItemType = GameItemType.Bomb) : BlastEffect(gameItemType)
{
    protected override void Blast() => aroundCat.TurnIntoClouds();
}
