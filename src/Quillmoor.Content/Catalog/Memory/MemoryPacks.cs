/*
 * Turns the memory file into the pack and level data that the game uses. Parse numbers the rows by
 * their place in the file, Pack checks a row and builds its levels, and Level maps names to
 * sprites, containers and bonuses. The first broken rule throws an InvalidDataException that names
 * the pack or level, so no partial list comes out.
 */
using System.Globalization;
using System.Text.Json;
using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Content.Catalog;

/// <summary>The memory packs that the Grand Tour sells, read and checked from their file.</summary>
internal static class MemoryPacks
{
    public const int LevelsInPack = 4;

    /// <summary>
    /// Must stay above Levels, whose initializer flattens this list.
    /// </summary>
    public static MemoryPackData[] All { get; } = AssetFiles.Read("levels/memory.json", path => Parse(File.ReadAllText(path)));

    /// <summary>The levels of all packs, in the order of their numbers.</summary>
    public static MemoryLevelViewData[] Levels { get; } = [.. All.SelectMany(pack => pack.LevelViewData)];

    /// <summary>
    /// Searches anew on each read, and throws if no level uses the landmarks.
    /// </summary>
    public static MemoryLevelViewData LastOfLandmarks => Levels.Last(level => level.LevelData.Container == MemoryFaces.Landmarks);

    /// <summary>
    /// The pattern turns away both a JSON null and an empty array.
    /// </summary>
    public static MemoryPackData[] Parse(string json) =>
        JsonSerializer.Deserialize(json, CatalogFormat.Default.MemoryPackRowArray) is [_, ..] rows
            ? [.. rows.Select((row, index) => Pack(row, index + 1))]
            : throw new InvalidDataException("it holds no pack");

    /// <summary>
    /// Level numbers run on through the packs: with four to a pack, the third level of pack 2
    /// (index 2) gets (2 - 1) * 4 + 2 + 1 = 7. This holds only because each pack must have exactly
    /// LevelsInPack levels. A price of 0 passes.
    /// </summary>
    private static MemoryPackData Pack(MemoryPackRow row, int number)
    {
        var place = $"pack {number}";
        return new MemoryPackData(IdOf(row.Id, place))
        {
            Pack = number,
            PackTitle = row.Title,
            Difficulty = row.Difficulty,
            DifficultyColor = ColorOf(row.Color, place),
            CurrencyItem = Currencies.Ticket,
            Price = row.Price >= 0 ? row.Price : throw Fault(place, "price must not be negative"),
            LevelViewData = row.Levels.Length == LevelsInPack
                ? [.. row.Levels.Select((level, index) => Level(level, ((number - 1) * LevelsInPack) + index + 1))]
                : throw Fault(place, $"levels must be {LevelsInPack}"),
        };
    }

    private static MemoryLevelViewData Level(MemoryLevelRow row, int number)
    {
        var place = $"level {number}";
        var level = new MemoryLevelData(number, FacesOf(row.Faces))
        {
            Size = (row.Columns, row.Rows),
            CardForWin = row.CardForWin,
            GameMode = row.Mode,
            ModeValue = row.ModeValue,
            BonusElements = Array.ConvertAll(row.Bonuses, bonus => new BonusElement(bonus.Count, BonusOf(bonus))),
        };
        // The level's own fault is asked for only here, once the initializer above has set its
        // size, mode and bonuses.
        return new MemoryLevelViewData(
            IdOf(row.Id, place),
            MemoryFaces.Find(row.Icon) ?? throw Fault(place, "icon must name a face"),
            ColorOf(row.Color, place),
            level.Fault is { } fault ? throw Fault(place, fault) : level);
    }

    private static SpriteContainer FacesOf(MemoryLevelRow.FaceSet faces) => faces switch
    {
        MemoryLevelRow.FaceSet.Travel => MemoryFaces.Travel,
        MemoryLevelRow.FaceSet.Landmarks => MemoryFaces.Landmarks,
        _ => MemoryFaces.All,
    };

    private static ICardBonus BonusOf(MemoryLevelRow.Bonus bonus) => bonus.Kind switch
    {
        MemoryLevelRow.BonusKind.Flips => new AddFlipBonus(Sprite.Named("icons/flips"), bonus.Value),
        MemoryLevelRow.BonusKind.Time => new AddTimeBonus(Sprite.Named("icons/stopwatch"), bonus.Value),
        MemoryLevelRow.BonusKind.Shuffle => new ShuffleBonus(Sprite.Named("icons/shuffle"), bonus.Value),
        _ => new NextPairHintBonus(Sprite.Named("icons/hint"), bonus.Value),
    };

    private static string IdOf(string id, string place) =>
        RecordId.IsValid(id) ? id : throw Fault(place, RecordId.Fault);

    /// <summary>
    /// The length is checked apart because the parser would also take fewer digits, such as "fff".
    /// The hex style allows no sign, space or "0x", so "ff8000" passes and "0xff80" does not.
    /// </summary>
    private static Color ColorOf(string hex, string place) =>
        hex.Length == 6 && int.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Color.Hex(rgb)
            : throw Fault(place, "color must be six hexadecimal digits");

    private static InvalidDataException Fault(string place, string fault) => new($"{place}: {fault}");
}
