/*
 * Turns the level files into one flat, ordered list and answers lookups by world, area and round
 * from it. Layout fixes the numbering: a world or area is known by its position there, counted
 * from 0. The first read of All runs ReadWorld for each world and keeps the result, so later
 * lookups read no files. Events.WorldOf numbers an event's world as (int)name + 1, so the order of
 * Layout must agree with it.
 */
namespace Quillmoor.Content.Catalog;

/// <summary>Every level of every world, read from <c>assets/levels</c>.</summary>
internal static class Campaign
{
    // What each world pays in, and its areas: the name of the level file and art folder, and what the last level earns.
    private static readonly (CurrencyItem Reward, (string Name, AchievementItem Finale)[] Areas)[] Layout =
    [
        (Currencies.Money,
        [
            ("village", Achievements.Villager),
            ("city", Achievements.CityResident),
            ("island", Achievements.Islander),
            ("mountains", Achievements.ConquerorOfMountains),
            ("harbour", Achievements.Tourist),
        ]),
        (Currencies.Bell, [("snowy-town", Achievements.SantaClaussFriend)]),
        (Currencies.Diamond, [("rose-garden", Achievements.ConquerorOfHearts)]),
        (Currencies.Ticket, [("grand-tour", Achievements.Discoverer)]),
        (Currencies.Key, [("old-mansion", Achievements.TheExplorerOfTheMysteriousMansion)]),
    ];

    /// <summary>In order of world, area and round.</summary>
    public static IReadOnlyList<LevelData> All => field ??= [.. Enumerable.Range(0, Layout.Length).SelectMany(ReadWorld)];

    /// <summary>
    /// Round 0 of the first area of world 0. LevelFile refuses an empty file, so there is one.
    /// </summary>
    public static LevelData First => All[0];

    /// <summary>
    /// Gives each world the number of rounds in each of its areas: areas of 3 and 5 levels become
    /// [3, 5].
    /// </summary>
    public static IReadOnlyList<GameWorld> Worlds =>
        [.. All.GroupBy(level => level.World)
            .Select(world => new GameWorld([.. world.CountBy(level => level.Area).Select(area => area.Value)]))];

    /// <summary>The name of an area's folder under <c>assets/art/areas</c>.</summary>
    public static string AreaName(int world, int area) => Layout[world].Areas[area].Name;

    /// <summary>
    /// Filters the whole list at each call and returns an empty list for an unknown world or area.
    /// </summary>
    public static IReadOnlyList<LevelData> Levels(int world, int area) =>
        [.. All.Where(level => level.World == world && level.Area == area)];

    /// <summary>
    /// The round counts from 0, and one outside the area throws.
    /// </summary>
    public static LevelData Level(int world, int area, int round) => Levels(world, area)[round];

    private static IEnumerable<LevelData> ReadWorld(int world)
    {
        var (reward, areas) = Layout[world];
        // Flattens the areas into one list for the world. The round starts again at 0 in each
        // area, while the index in the list runs on.
        var rows = areas
            .SelectMany((place, area) => LevelFile.Read(place.Name).Select((row, round) => (Row: row, Area: area, Round: round)))
            .ToList();
        // Made before the loop because a level also needs the asset of the level after it.
        var assets = rows.ConvertAll(level => Asset(AreaName(world, level.Area), level.Round, level.Row.Id));
        foreach (var (index, (row, area, round)) in rows.Index())
        {
            // True for the last row of its area: with areas of 3 and 2 levels, at indexes 2 and 4.
            // NextAsset still crosses from one area into the next, and only the end of the world
            // has none.
            var isFinale = index == rows.FindLastIndex(other => other.Area == area);
            var level = new LevelData
            {
                Asset = assets[index],
                NextAsset = assets.ElementAtOrDefault(index + 1),
                AchievementItem = isFinale ? areas[area].Finale : null,
                World = world,
                Area = area,
                Round = round,
                StartLifes = row.Lives,
                Points = row.Food,
                Frequency = row.WavePause,
                GravityScale = row.Gravity,
                WinTime = row.StarTime,
                CurrencyItem = reward,
                Price = row.Price,
                Pitch = row.Pitch,
                QuestItem = new(new(row.Quest.Item, Items.Picture(row.Quest.Item)), row.Quest.Count, reward, row.Quest.Bonus),
                Hint = Array.ConvertAll(row.Hints, HintCard.For),
                Items =
                [
                    .. row.Percents.Select(entry => new ItemWeight(Items.Of(entry.Key), entry.Value, isFixed: true)),
                    .. row.Weights.Select(entry => new ItemWeight(Items.Of(entry.Key), entry.Value)),
                ],
            };
            // Has to follow the initializer, since it works on a level whose items and other
            // values are already set.
            level.Normalize();
            yield return level;
        }
    }

    /// <summary>
    /// Round 0 of the village is named "village 1". The levels of an area share one background, and
    /// the id from the file tells them apart.
    /// </summary>
    private static AssetElement<Sprite> Asset(string area, int round, string id) =>
        new($"{area} {round + 1}", AssetReference.ToSprite($"areas/{area}/background"), id);
}
