namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>One piece of the picture: a square tile with a margin on every side for its knobs.</summary>
public sealed class Tile(List<Vector2> controlPoints, int tileSize, int padding, Texture baseTexture, (int X, int Y) tileIndex)
{
    public static readonly Color32 TransparentColor;

    private readonly PosNegType[] _posNeg = [PosNegType.NONE, PosNegType.NONE, PosNegType.NONE, PosNegType.NONE];

    public Texture FinalCut { get; } = new(tileSize + (2 * padding), tileSize + (2 * padding));

    /// <summary>The column from the left and the row from the bottom.</summary>
    public (int X, int Y) TileIndex { get; } = tileIndex;

    public int TileSize { get; } = tileSize;

    public int TilePadding { get; } = padding;

    public void SetPosNegType(Direction direction, PosNegType type) => _posNeg[(int)direction] = type;

    public PosNegType GetPosNegType(Direction direction) => _posNeg[(int)direction];

    /// <summary>Cuts the piece out of the picture.</summary>
    public void Apply()
    {
        var fillAlgorithm = new FloodFillAlgorithm();
        fillAlgorithm.FloodFillInit(TilePadding, TileSize, Enum.GetValues<Direction>().Select(
            side => TileVisualization.CreateCurve(side, GetPosNegType(side), TilePadding, TileSize, controlPoints)));
        fillAlgorithm.FloodFill(baseTexture, TileIndex, FinalCut);
        FinalCut.Apply();
    }

    /// <summary>Whether the piece shows anything at a pixel of its square.</summary>
    public bool Covers(int x, int y) => (uint)x < FinalCut.Width && (uint)y < FinalCut.Height && FinalCut[x, y] != TransparentColor;
}
