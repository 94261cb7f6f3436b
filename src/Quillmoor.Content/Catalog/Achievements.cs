/*
 * Builds the fixed set of achievements and ties them to the ways they are earned. Create makes the
 * items once, when the class is first used, and the lists below hold those same instances. An
 * achievement is reached by one of three routes: Campaign.Layout gives it for the last level of an
 * area, Food counts catches of one item kind, and Sets watches a whole collection or a particular
 * level or pack. Sets is rebuilt at each read, so the decorations, puzzles, packs and merge levels
 * are touched only when it is asked for.
 */
using Quillmoor.Game.Minigames.MemoryGame;
using Quillmoor.Game.Minigames.MergeGame;
using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Content.Catalog;

/// <summary>The achievements. An id also names the badge and, in upper camel case, the two texts.</summary>
internal static class Achievements
{
    public static readonly AchievementItem Villager = Create("villager", prize: 25);
    public static readonly AchievementItem CityResident = Create("city_resident", prize: 40);
    public static readonly AchievementItem Islander = Create("islander", prize: 60);
    public static readonly AchievementItem ConquerorOfMountains = Create("conqueror_of_mountains", prize: 80);
    public static readonly AchievementItem Tourist = Create("tourist", prize: 100);
    /// <summary>
    /// The three food tiers count towards 50, 200 and 500 catches. The target ends up in MaxValue,
    /// which stays 0 for achievements that are earned in one go.
    /// </summary>
    public static readonly AchievementItem FishEater = Create("fish_eater", prize: 20, target: 50);
    public static readonly AchievementItem FishFan = Create("fish_fan", prize: 50, target: 200);
    public static readonly AchievementItem FishGourmet = Create("fish_gourmet", prize: 100, target: 500);
    public static readonly AchievementItem CheeseEater = Create("cheese_eater", prize: 20, target: 50);
    public static readonly AchievementItem CheeseFan = Create("cheese_fan", prize: 50, target: 200);
    public static readonly AchievementItem CheeseGourmet = Create("cheese_gourmet", prize: 100, target: 500);
    public static readonly AchievementItem ChickenEater = Create("chicken_eater", prize: 20, target: 50);
    public static readonly AchievementItem ChickenFan = Create("chicken_fan", prize: 50, target: 200);
    public static readonly AchievementItem ChickenGourmet = Create("chicken_gourmet", prize: 100, target: 500);
    /// <summary>
    /// Paid in bells, the currency of the world whose last level earns it in Campaign.Layout.
    /// Without a currency argument the prize is in Money.
    /// </summary>
    public static readonly AchievementItem SantaClaussFriend = Create("santa_clauss_friend", prize: 30, Currencies.Bell);
    public static readonly AchievementItem ChristmasDecorator = Create("christmas_decorator", prize: 100);
    public static readonly AchievementItem ConquerorOfHearts = Create("conqueror_of_hearts", prize: 30, Currencies.Diamond);
    public static readonly AchievementItem AdmirerOfPuzzles = Create("admirer_of_puzzles", prize: 60);
    public static readonly AchievementItem EternalRomantic = Create("eternal_romantic", prize: 100);
    public static readonly AchievementItem Discoverer = Create("discoverer", prize: 30, Currencies.Ticket);
    public static readonly AchievementItem CardCollector = Create("card_collector", prize: 60);
    public static readonly AchievementItem ExpertOnWorldWonders = Create("expert_on_world_wonders", prize: 60);
    public static readonly AchievementItem MemoVirtuoso = Create("memo_virtuoso", prize: 100);
    public static readonly AchievementItem TheExplorerOfTheMysteriousMansion =
        Create("the_explorer_of_the_mysterious_mansion", prize: 30, Currencies.Key);
    public static readonly AchievementItem TheKeyToFreedom = Create("the_key_to_freedom", prize: 60);
    public static readonly AchievementItem DefenderOfTheEnchanted = Create("defender_of_the_enchanted", prize: 100);

    /// <summary>
    /// Must stay below the items it lists: static fields are initialized from top to bottom, so a
    /// list placed higher would hold nulls. A new achievement has to be added here by hand as well.
    /// </summary>
    public static readonly AchievementContainer All = new(
    [
        Villager, CityResident, Islander, ConquerorOfMountains, Tourist, FishEater, FishFan, FishGourmet, CheeseEater,
        CheeseFan, CheeseGourmet, ChickenEater, ChickenFan, ChickenGourmet, SantaClaussFriend, ChristmasDecorator,
        ConquerorOfHearts, AdmirerOfPuzzles, EternalRomantic, Discoverer, CardCollector, ExpertOnWorldWonders,
        MemoVirtuoso, TheExplorerOfTheMysteriousMansion, TheKeyToFreedom, DefenderOfTheEnchanted,
    ]);

    /// <summary>
    /// Pairs a kind with each of its tiers, so one fish concerns three entries. It matches single
    /// kinds and not groups: the chicken tiers follow Drumstick, and other foods have no entry.
    /// </summary>
    public static readonly FoodAchievement[] Food =
    [
        new(GameItemType.Fish, FishEater), new(GameItemType.Fish, FishFan), new(GameItemType.Fish, FishGourmet),
        new(GameItemType.Cheese, CheeseEater), new(GameItemType.Cheese, CheeseFan), new(GameItemType.Cheese, CheeseGourmet),
        new(GameItemType.Drumstick, ChickenEater), new(GameItemType.Drumstick, ChickenFan), new(GameItemType.Drumstick, ChickenGourmet),
    ];

    /// <summary>What a whole set earns, within the purchase or the win that completes it.</summary>
    public static AchievementSet[] Sets =>
    [
        AchievementSet.AllOf(ChristmasDecorator, Decorations.All, item => item.Bought),
        new PuzzleBoughtAchievement(AdmirerOfPuzzles, Puzzles.All),
        new PuzzleCompleteAchievement(EternalRomantic, Puzzles.All),
        new MemoryBoughtAchievement(CardCollector, MemoryPacks.All),
        new MemoryCompleteAchievement(ExpertOnWorldWonders, MemoryPacks.LastOfLandmarks),
        new MemoryCompleteAchievement(MemoVirtuoso, MemoryPacks.Levels[^1]),
        new MergeBoughtAchievement(TheKeyToFreedom, MergeLevels.All[^1]),
        new MergeCompleteAchievement(DefenderOfTheEnchanted, MergeLevels.All[^1]),
    ];

    /// <summary>
    /// Derives both text keys and the picture from the id, so changing an id means renaming those
    /// resources too.
    /// </summary>
    private static AchievementItem Create(string id, int prize, CurrencyItem? currency = null, int target = 0)
    {
        // "city_resident" splits into "city" and "resident" and gives "AchievementCityResident".
        // Each part needs at least one letter, because word[0] throws on the empty part that a
        // doubled or trailing underscore leaves.
        var key = "Achievement" + string.Concat(id.Split('_').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
        // The body text adds "Body" to the title's key, while the picture keeps the raw id, as in
        // "achievements/city_resident".
        return new(id, key, key + "Body", Sprite.Named("achievements/" + id), currency ?? Currencies.Money, prize) { MaxValue = target };
    }
}
