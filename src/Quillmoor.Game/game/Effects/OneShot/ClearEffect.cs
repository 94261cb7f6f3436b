/*
 * Raises the stop signal for each harmful buff from a copied list, since EffectListener removes
 * entries from the live one.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Ends every harmful buff.</summary>
public sealed class ClearEffect(GameItemType gameItemType = GameItemType.GreatJourneyWaterBottle) : BlastEffect(gameItemType)
{
    protected override void Blast() =>
        EffectListener.Buffs.Where(buff => !buff.PositiveEffect).ToList().ForEach(EffectListener.OnStopBuff.Raise);
}
