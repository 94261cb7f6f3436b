/*
 * Holds one shared reward for each timed buff and picks its icon from the bonus type.
 */
namespace Quillmoor.Content.Catalog;

/// <summary>The timed buffs that the daily reward grants.</summary>
internal static class Buffs
{
    public static readonly BuffReward DoubleLife = new(BuffBonusType.DoubleLife);
    public static readonly BuffReward DoubleFood = new(BuffBonusType.DoubleFood);
    public static readonly BuffReward DoubleCoin = new(BuffBonusType.DoubleCoin);

    public static IEnumerable<BuffReward> All => [DoubleLife, DoubleFood, DoubleCoin];

    /// <summary>
    /// Double coin is the fallback arm, so a new bonus type would show the coin icon until it gets
    /// an arm of its own.
    /// </summary>
    public static Sprite IconOf(BuffReward buff) => Sprite.Named(buff.BuffBonusType switch
    {
        BuffBonusType.DoubleLife => "icons/double-life",
        BuffBonusType.DoubleFood => "icons/double-food",
        _ => "icons/double-coin",
    });
}
