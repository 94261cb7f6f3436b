/*
 * Builds the pieces column by column, each from the bottom up, so the left and lower neighbours
 * exist by the time a piece needs them. A piece takes the opposite of their touching sides, draws
 * its right and upper sides at random, and stays flat along the rim.
 */
namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Cuts a framed picture into pieces whose tabs and holes match, in a new pattern each time.</summary>
public static class TileCutter
{
    public static Tile[,] Cut(Texture framedPicture, int count, int tileSize, TileData tileData)
    {
        // One template list serves the whole board, since TileVisualization reuses its samples
        // only for the same list instance.
        var (template, padding) = (tileData.ControlPointsNormalization(tileSize), tileData.PaddingNormalization(tileSize));
        var tiles = new Tile[count, count];
        for (var x = 0; x < count; x++)
        {
            for (var y = 0; y < count; y++)
            {
                var tile = tiles[x, y] = new Tile(template, tileSize, padding, framedPicture, (x, y));
                tile.SetPosNegType(Direction.LEFT, x == 0 ? PosNegType.NONE : Facing(tiles[x - 1, y], Direction.RIGHT));
                tile.SetPosNegType(Direction.DOWN, y == 0 ? PosNegType.NONE : Facing(tiles[x, y - 1], Direction.UP));
                tile.SetPosNegType(Direction.RIGHT, x == count - 1 ? PosNegType.NONE : Either());
                tile.SetPosNegType(Direction.UP, y == count - 1 ? PosNegType.NONE : Either());
                tile.Apply();
            }
        }

        return tiles;
    }

    private static PosNegType Facing(Tile neighbour, Direction side) =>
        neighbour.GetPosNegType(side) == PosNegType.NEG ? PosNegType.POS : PosNegType.NEG;

    private static PosNegType Either() => Chance.Value < 0.5f ? PosNegType.POS : PosNegType.NEG;
}
