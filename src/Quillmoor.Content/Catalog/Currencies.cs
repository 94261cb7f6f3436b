/*
 * Pairs each currency with its icon in one shared instance, which prices, prizes and level rewards
 * elsewhere in the catalog refer to.
 */
namespace Quillmoor.Content.Catalog;

/// <summary>The ten currencies with their icons.</summary>
internal static class Currencies
{
    /// <summary>
    /// Currencies that are caught as items borrow the picture of such an item from "items/", the
    /// same path that Items.Picture builds, so renaming that art affects both. The rest have their
    /// own under "icons/".
    /// </summary>
    public static readonly CurrencyItem Money = new(Currency.Money, Sprite.Named("items/Coin"));
    public static readonly CurrencyItem Bellyful = new(Currency.Bellyful, Sprite.Named("icons/bellyful"));
    public static readonly CurrencyItem Life = new(Currency.Life, Sprite.Named("icons/heart"));
    public static readonly CurrencyItem Bell = new(Currency.Bell, Sprite.Named("items/ChristmasBell"));
    public static readonly CurrencyItem Food = new(Currency.Food, Sprite.Named("items/Fish"));
    public static readonly CurrencyItem Timer = new(Currency.Timer, Sprite.Named("icons/stopwatch"));
    public static readonly CurrencyItem Diamond = new(Currency.Diamond, Sprite.Named("items/StValentineDiamond"));
    public static readonly CurrencyItem Try = new(Currency.Try, Sprite.Named("icons/try"));
    public static readonly CurrencyItem Ticket = new(Currency.Ticket, Sprite.Named("items/GreatJourneyTicket"));
    public static readonly CurrencyItem Key = new(Currency.Key, Sprite.Named("items/HalloweenKey"));
}
