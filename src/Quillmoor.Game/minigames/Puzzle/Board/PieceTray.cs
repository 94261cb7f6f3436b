namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>
/// The pieces that wait in the strip, in their order: laid in even rows centred in the strip, which close up as pieces
/// leave, each as large as the strip allows up to its full size. Neighbours stand a whole square apart, so no knob reaches
/// another piece.
/// </summary>
/// <param name="pieceSide">The side of a piece's square, margin included, in world units.</param>
public sealed class PieceTray(CameraMovement table, float pieceSide)
{
    // The share of a cell kept clear between neighbours.
    private const float Gap = 0.08f;

    // The least a piece shrinks to, in a window too small for the strip.
    private const float SmallestScale = 0.05f;

    private const float LayTime = 0.3f;

    private readonly List<TileMovement> _waiting = [];

    public CameraMovement Table => table;

    /// <summary>From the strip's first cell on.</summary>
    public IReadOnlyList<TileMovement> Waiting => _waiting;

    /// <summary>How large the waiting pieces are drawn, as a share of their full size.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Puts a piece at a place in the order, and moves the others to make room.</summary>
    public void Put(TileMovement piece, int index, float seconds = LayTime)
    {
        _waiting.Remove(piece);
        _waiting.Insert(Math.Clamp(index, 0, _waiting.Count), piece);
        Lay(seconds);
    }

    /// <summary>Puts a piece in the cell nearest to a point, and moves the others to make room.</summary>
    public void PutNear(TileMovement piece, Vector2 point)
    {
        _waiting.Remove(piece);
        var cells = Cells(_waiting.Count + 1).Centres;
        Put(piece, Array.IndexOf(cells, cells.MinBy(cell => Vector2.DistanceSquared(cell, point))));
    }

    /// <summary>Takes a piece out, and closes up the others.</summary>
    public void Take(TileMovement piece)
    {
        if (_waiting.Remove(piece))
        {
            Lay();
        }
    }

    /// <summary>Sends every waiting piece to its cell.</summary>
    public void Lay(float seconds = LayTime)
    {
        (var centres, Scale) = Cells(_waiting.Count);
        for (var i = 0; i < _waiting.Count; i++)
        {
            _waiting[i].Rest(centres[i], Scale, seconds);
        }
    }

    // The middles of the cells for so many pieces, in reading order, and the scale that keeps them apart. Of every grid that
    // holds them, the one with the largest cells is used, and its rows are filled evenly, the longer ones first.
    private (Vector2[] Centres, float Scale) Cells(int count)
    {
        var (min, max) = table.Strip;
        var room = max - min;
        var (columns, rows) = Enumerable.Range(1, Math.Max(count, 1))
            .Select(columns => (Columns: columns, Rows: (count + columns - 1) / columns))
            .MaxBy(grid => MathF.Min(room.X / grid.Columns, room.Y / Math.Max(grid.Rows, 1)));
        var cell = MathF.Min(room.X / columns, room.Y / Math.Max(rows, 1));
        var scale = Math.Clamp(cell * (1 - Gap) / pieceSide, SmallestScale, 1);
        var pitch = pieceSide * scale / (1 - Gap);
        var middle = (min + max) / 2;
        var centres = new Vector2[count];
        for (var (row, i) = (0, 0); row < rows; row++)
        {
            var length = (count / rows) + (row < count % rows ? 1 : 0);
            var first = middle + new Vector2(-(length - 1) * pitch / 2, ((rows - 1) * pitch / 2) - (row * pitch));
            for (var column = 0; column < length; column++, i++)
            {
                centres[i] = first + new Vector2(column * pitch, 0);
            }
        }

        return (centres, scale);
    }
}
