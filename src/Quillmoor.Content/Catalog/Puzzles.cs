/*
 * Defines the eight jigsaws in order of level, with tile counts that never fall and prices that
 * rise from 10 to 55, all in diamonds. The Puzzle helper fills in what they share and derives the
 * pictures from the level.
 */
using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Content.Catalog;

/// <summary>The jigsaws of the Rose Garden, from the coarsest to the finest.</summary>
internal static class Puzzles
{
    public static readonly PuzzleItem[] All =
    [
        Puzzle(1, "50757a7a-ebeb-48b1-835f-c659654e5a2f", "PuzzlePicnic", tiles: 3, price: 10),
        Puzzle(2, "50757a7a-1a24-4db8-b54e-a6092a49f8f6", "PuzzleRoseArch", tiles: 4, price: 20),
        Puzzle(3, "50757a7a-3a73-4a42-b4db-b1fd03bb1eec", "PuzzleSwans", tiles: 4, price: 25),
        Puzzle(4, "50757a7a-81e1-4196-99a3-c2595512726a", "PuzzleCafe", tiles: 5, price: 30),
        Puzzle(5, "50757a7a-57e3-43de-83b1-5004122ba8ac", "PuzzleBalloon", tiles: 5, price: 35),
        Puzzle(6, "50757a7a-b4eb-4298-9ca4-b14680d7f0f2", "PuzzleSerenade", tiles: 6, price: 40),
        Puzzle(7, "50757a7a-7841-46d7-8021-ae8179f0d951", "PuzzleCakeShop", tiles: 6, price: 45),
        Puzzle(8, "50757a7a-c536-4bf1-966c-b693aecf06ec", "PuzzleGardenBall", tiles: 7, price: 55),
    ];

    /// <summary>
    /// The level also picks the picture, so level 3 shows "puzzles/puzzle-3" in both color and
    /// sepia; renumbering a puzzle changes its picture too.
    /// </summary>
    private static PuzzleItem Puzzle(int level, string id, string titleKey, int tiles, int price) => new(id)
    {
        Level = level,
        CurrencyItem = Currencies.Diamond,
        Price = price,
        PuzzleTex = Sprite.Named($"puzzles/puzzle-{level}"),
        SepiaTex = Sprite.InSepia($"puzzles/puzzle-{level}"),
        NumberTiles = tiles,
        PuzzleText = titleKey,
    };
}
