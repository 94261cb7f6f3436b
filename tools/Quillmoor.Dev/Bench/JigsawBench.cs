using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Dev.Bench;

/// <summary>The cost of framing and cutting the finest jigsaw.</summary>
internal static class JigsawBench
{
    public static double CutMs()
    {
        using var runtime = new Runtime(new Host());
        var (puzzle, shape) = (Puzzles.All[^1], new TileData());
        var picture = SpriteUtils.LoadTexture(puzzle.PuzzleTex.Name)!;
        var tileSize = picture.Width / puzzle.NumberTiles;
        return Stopwatches.Median(3, () => TileCutter.Cut(
            TextureGen.TextureGeneration(picture, default, shape.PaddingNormalization(tileSize))!, puzzle.NumberTiles, tileSize, shape));
    }
}
