using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Dev.Bench;

/// <summary>The cost of framing and cutting the finest jigsaw, and of tracing the rims of its pieces.</summary>
internal static class JigsawBench
{
    public static double CutMs()
    {
        using var runtime = new Runtime(new Host());
        var (puzzle, shape) = (Puzzles.All[^1], new TileData());
        var picture = SpriteUtils.LoadTexture(puzzle.PuzzleTex.Name)!;
        var tileSize = picture.Width / puzzle.NumberTiles;
        return Stopwatches.Median(3, () =>
        {
            var framed = TextureGen.TextureGeneration(picture, default, shape.PaddingNormalization(tileSize))!;
            foreach (var tile in TileCutter.Cut(framed, puzzle.NumberTiles, tileSize, shape))
            {
                PieceOutline.Trace(tile.FinalCut, width: 9).Dispose();
            }
        });
    }
}
