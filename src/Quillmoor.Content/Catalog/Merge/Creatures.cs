/*
 * Lists the ten kinds of merge piece in order, each larger than the one before. A kind's number is
 * its index plus one, which MergeLevels relies on to find a quest's creature.
 */
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Content.Catalog;

/// <summary>The chain of the merge game, from the spider to the witch's cat.</summary>
internal static class Creatures
{
    public static readonly ObjectData[] Chain =
    [
        Kind(1, 0.54f, 0xe2f4ff, 0x5db7ff),
        Kind(2, 0.66f, 0xffe6dc, 0xff7a6b),
        Kind(3, 0.80f, 0xf4ffd6, 0x6fcf4a),
        Kind(4, 0.94f, 0xf5e6ff, 0xb57bf5),
        Kind(5, 1.09f, 0xb4f4ee, 0x27b8bd),
        Kind(6, 1.24f, 0xfff0c9, 0xff9d33),
        Kind(7, 1.40f, 0xffe0f0, 0xff7fbf),
        Kind(8, 1.57f, 0xdfe6ff, 0x5c72e0),
        Kind(9, 1.75f, 0xffd9dc, 0xc93358),
        Kind(10, 1.95f, 0xfffbe0, 0xffd02e),
    ];

    /// <summary>
    /// Two digits name the sprite, so 1 gives "creature-01". The burst is passed as a function and
    /// made anew on each call.
    /// </summary>
    private static ObjectData Kind(int number, float size, int middle, int rim) => new(
        number, Sprite.Named($"merge/creature-{number:00}"), Color.Hex(middle), Color.Hex(rim), size,
        () => MergePiece.Burst(Color.Hex(rim), size));
}
