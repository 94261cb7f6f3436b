/*
 * Turns the merge file into numbered level entries. Each row first goes through FaultOf, and only
 * a row without a fault is built, with its quest and weights tied to the kinds in Creatures.Chain.
 * The first fault stops the whole read.
 */
using System.Text.Json;
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Content.Catalog;

/// <summary>The merge levels that the Old Mansion sells, read and checked from their file.</summary>
internal static class MergeLevels
{
    public static MergeLevelViewData[] All { get; } = AssetFiles.Read("levels/merge.json", path => Parse(File.ReadAllText(path)));

    public static MergeLevelViewData[] Parse(string json) =>
        JsonSerializer.Deserialize(json, CatalogFormat.Default.MergeLevelRowArray) is [_, ..] rows
            ? [.. rows.Select((row, index) => Entry(row, index + 1))]
            : throw new InvalidDataException("it holds no level");

    private static MergeLevelViewData Entry(MergeLevelRow row, int number)
    {
        // Must come before the building below, which indexes the chain by QuestKind - 1 without a
        // check of its own.
        if (FaultOf(row) is { } fault)
        {
            throw new InvalidDataException($"level {number}: {fault}");
        }

        // Every kind gets a weight: with three weights in the file, kinds 4 to 10 get 0.
        var level = new MergeLevelData(
            number,
            row.Score,
            new MergeWinData(Creatures.Chain[row.QuestKind - 1], row.QuestCount),
            new MergeLoseData(row.Countdown),
            [.. Creatures.Chain.Select((kind, i) =>
                new CustomDictElement<ObjectData, float>(kind, row.Weights.ElementAtOrDefault(i)))]);
        return new MergeLevelViewData(row.Id, level, Currencies.Key, row.Price);
    }

    /// <summary>
    /// The first matching arm wins, so a row reports one fault at a time. An empty weights array
    /// sums to 0 and is refused by the last check.
    /// </summary>
    private static string? FaultOf(MergeLevelRow row) => row switch
    {
        _ when !RecordId.IsValid(row.Id) => RecordId.Fault,
        { Price: < 0 } => "price must not be negative",
        { Score: < 1 } => "score must be at least 1",
        _ when row.QuestKind < 1 || row.QuestKind > Creatures.Chain.Length => "questKind must be the number of a creature",
        { QuestCount: < 1 } => "questCount must be at least 1",
        { Countdown: < 1 } => "countdown must be at least 1",
        _ when row.Weights.Length > Creatures.Chain.Length => "weights must not outnumber the creatures",
        _ when row.Weights.Any(weight => weight < 0) || row.Weights.Sum() <= 0 => "weights must not be negative, nor all 0",
        _ => null,
    };
}
