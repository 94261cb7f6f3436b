/*
 * Builds the album's entries for world 0 from the campaign, so an area added to Layout appears
 * here too.
 */
namespace Quillmoor.Content.Catalog;

/// <summary>The areas of the main world, as the album shows them.</summary>
internal static class Locations
{
    /// <summary>
    /// Uses only the position of each round count, which is the area's number. Built once and then
    /// kept.
    /// </summary>
    public static LocationData[] All => field ??= [.. Campaign.Worlds[0].MaxRounds.Select((_, area) => Of(area))];

    private static LocationData Of(int area)
    {
        var name = Campaign.AreaName(world: 0, area);
        // "village" gives "areas/village/" and "AreaVillage".
        var (art, key) = ($"areas/{name}/", $"Area{char.ToUpperInvariant(name[0])}{name[1..]}");
        var assets = new AssetContainer([MapScreen.Data, LevelWindow.Data], [], [new(name, AssetReference.ToSprite(art + "map"))]);
        return new LocationData(area, Sprite.Named(art + "photo"), Sprite.Named(art + "pin"), key, key + "Body", assets);
    }
}
