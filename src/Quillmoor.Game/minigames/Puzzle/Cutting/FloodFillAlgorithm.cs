using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Copies the pixels inside a piece's outline, spreading from its centre. The outline itself stays clear.</summary>
public sealed class FloodFillAlgorithm
{
    private readonly Stack<(int X, int Y)> _stack = new();
    private bool[,] _visited = new bool[0, 0];
    private int _tileSize;
    private int _side;

    /// <param name="tilePadding">The margin around the tile.</param>
    /// <param name="tileSize">The side of the tile without its margin.</param>
    /// <param name="pts">The outline, one list of points for each side.</param>
    public void FloodFillInit(int tilePadding, int tileSize, IEnumerable<List<Vector2>> pts)
    {
        (_tileSize, _side) = (tileSize, tileSize + (2 * tilePadding));
        _visited = new bool[_side, _side];
        foreach (var side in pts)
        {
            BuildWall(side);
        }

        Visit(_side / 2, _side / 2);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FloodFill(Texture baseTexture, (int X, int Y) tileIndex, Texture target)
    {
        while (_stack.TryPop(out var pixel))
        {
            var (x, y) = pixel;
            Fill(x, y, baseTexture, tileIndex, target);
            Visit(x + 1, y);
            Visit(x - 1, y);
            Visit(x, y + 1);
            Visit(x, y - 1);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Fill(int x, int y, Texture baseTexture, (int X, int Y) tileIndex, Texture target) =>
        target[x, y] = baseTexture[x + (_tileSize * tileIndex.X), y + (_tileSize * tileIndex.Y)];

    // On a large tile the samples lie more than a pixel apart, so each is joined to the one before.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BuildWall(List<Vector2> points)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var (from, to) = (points[Math.Max(0, i - 1)], points[i]);
            var steps = (int)Vector2.Distance(from, to) + 1;
            for (var step = 1; step <= steps; step++)
            {
                var point = Vector2.Lerp(from, to, (float)step / steps);
                _visited[(int)point.X, (int)point.Y] = true;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Visit(int x, int y)
    {
        if ((uint)x < _side && (uint)y < _side && !_visited[x, y])
        {
            _visited[x, y] = true;
            _stack.Push((x, y));
        }
    }
}
