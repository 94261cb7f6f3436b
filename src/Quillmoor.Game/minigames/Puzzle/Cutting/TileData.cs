namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>The shape of one side of a piece: it runs along x, with its knob on the negative y side.</summary>
public sealed class TileData
{
    private const float TemplateSize = 100;
    private const float TilePadding = 20;

    private readonly Vector2[] _controlPoints =
    [
        new(0, 0), new(35, 15), new(47, 13), new(45, 5), new(48, 0), new(25, -5), new(15, -18), new(36, -20),
        new(64, -20), new(85, -18), new(75, -5), new(52, 0), new(55, 5), new(53, 13), new(65, 15), new(100, 0),
    ];

    /// <summary>The margin that a tile of this size needs for its knobs.</summary>
    public int PaddingNormalization(int tileSize) => (int)(tileSize * TilePadding / TemplateSize);

    public List<Vector2> ControlPointsNormalization(int tileSize) =>
        [.. _controlPoints.Select(point => Vector2.Truncate(point * (tileSize / TemplateSize)))];
}
