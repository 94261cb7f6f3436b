/*
 * Loads an area's level file and rejects it as a whole at the first bad row, so that Campaign can
 * build levels without checking values again. Read finds the file, Parse converts the text, and
 * FaultOf words what is wrong.
 */
using System.Text.Json;

namespace Quillmoor.Content.Catalog;

/// <summary>Reads and checks an area's levels.</summary>
internal static class LevelFile
{
    public static LevelRow[] Read(string area) => AssetFiles.Read($"levels/{area}.json", path => Parse(File.ReadAllText(path)));

    /// <summary>
    /// Takes the text itself, so it also works without a file.
    /// </summary>
    public static LevelRow[] Parse(string json)
    {
        // The JSON literal null becomes an empty array and ends in the "no level" error below.
        var rows = JsonSerializer.Deserialize(json, CatalogFormat.Default.LevelRowArray) ?? [];
        foreach (var (index, row) in rows.Index())
        {
            if (FaultOf(row) is { } fault)
            {
                // Counts from 1, so a fault in the first row reads "level 1".
                throw new InvalidDataException($"level {index + 1}: {fault}");
            }
        }

        return rows.Length > 0 ? rows : throw new InvalidDataException("it holds no level");
    }

    /// <summary>
    /// The first arm that matches wins, so a row with several faults reports one. Percents must
    /// leave a share for the weights, so a sum equal to the maximum is refused too. Empty hints or
    /// percents pass.
    /// </summary>
    private static string? FaultOf(LevelRow row) => row switch
    {
        _ when !RecordId.IsValid(row.Id) => RecordId.Fault,
        { Lives: < 1 } => "lives must be at least 1",
        { Food: < 1 } => "food must be at least 1",
        { WavePause: <= 0 } => "wavePause must be above 0",
        { Gravity: <= 0 } => "gravity must be above 0",
        { StarTime: <= 0 } => "starTime must be above 0",
        { Pitch: <= 0 } => "pitch must be above 0",
        { Price: < 0 } => "price must not be negative",
        { Weights.Count: 0 } => "weights must not be empty",
        _ when row.Weights.Values.Any(weight => weight <= 0) => "weights must be above 0",
        _ when row.Percents.Values.Any(share => share <= 0) => "percents must be above 0",
        _ when row.Percents.Values.Sum() >= ItemWeight.MAX => "percents must add up to less than 100",
        _ when row.Quest.Item.Counter() != Currency.Food || !Falls(row, row.Quest.Item) => "quest.item must be a food that falls",
        { Quest.Count: < 1 } => "quest.count must be at least 1",
        _ when !row.Hints.All(kind => Falls(row, kind)) => "hints must name items that fall",
        _ => null,
    };

    private static bool Falls(LevelRow row, GameItemType kind) => row.Weights.ContainsKey(kind) || row.Percents.ContainsKey(kind);
}
