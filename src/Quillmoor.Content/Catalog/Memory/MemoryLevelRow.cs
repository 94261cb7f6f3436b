/*
 * Shapes one level of the memory file for the JSON reader, before MemoryPacks checks it and turns
 * it into level data.
 */
using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Content.Catalog;

/// <summary>A memory level as its file writes it.</summary>
internal sealed record MemoryLevelRow(
    string Id,
    string Icon,
    string Color,
    MemoryLevelRow.FaceSet Faces,
    int Columns,
    int Rows,
    int CardForWin,
    MemoryLevelData.Mode Mode,
    int ModeValue,
    MemoryLevelRow.Bonus[] Bonuses)
{
    public enum FaceSet
    {
        Travel,
        Landmarks,
        All,
    }

    /// <summary>
    /// A new kind needs its own arm in MemoryPacks.BonusOf, whose default arm makes a hint.
    /// </summary>
    public enum BonusKind
    {
        Flips,
        Time,
        Shuffle,
        Hint,
    }

    public sealed record Bonus(BonusKind Kind, int Count, int Value);
}
