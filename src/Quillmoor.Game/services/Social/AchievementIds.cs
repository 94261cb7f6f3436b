/*
 * Maps achievement names to store ids and back. Both directions go through StoreIdOf, so they
 * agree as long as the settings stay the same.
 */
namespace Quillmoor.Game.Services;

/// <summary>The store account's ids of the achievements. Each is its readable name, unless a setting gives another.</summary>
public sealed class AchievementIds(Settings settings)
{
    private static readonly string[] Names =
    [
        "christmas_decorator", "islander", "city_resident", "santa_clauss_friend", "tourist", "villager",
        "conqueror_of_mountains", "fish_eater", "fish_fan", "fish_gourmet", "cheese_eater", "cheese_fan", "cheese_gourmet",
        "chicken_eater", "chicken_gourmet", "chicken_fan", "conqueror_of_hearts", "admirer_of_puzzles", "eternal_romantic",
        "discoverer", "expert_on_world_wonders", "card_collector", "memo_virtuoso", "the_explorer_of_the_mysterious_mansion",
        "the_key_to_freedom", "defender_of_the_enchanted",
    ];

    public string StoreIdOf(string name) => settings["Achievement." + name] is { Length: > 0 } id ? id : name;

    /// <summary>
    /// ToDictionary throws on a repeated key, so names that share a store id are first cut down to
    /// one. If islander and tourist had the same id, only one of them would be listed.
    /// </summary>
    public Dictionary<string, string> NamesByStoreId() => Names.DistinctBy(StoreIdOf).ToDictionary(StoreIdOf);
}
