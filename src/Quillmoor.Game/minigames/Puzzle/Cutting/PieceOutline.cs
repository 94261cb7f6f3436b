using System.Buffers;

namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>The rim of a cut piece, so that a loose piece stands out from the pale picture and from its neighbours.</summary>
public static class PieceOutline
{
    // Steps to a side and to a corner, in fifths of a pixel: near enough to a true distance for a rim a few pixels wide.
    private const int Side = 5;
    private const int Corner = 7;

    /// <summary>
    /// A band of the given width just inside the edge of what the cut shows, drawn in its image's colour. A loose piece
    /// waits at half its size or smaller, so the band keeps a pixel for every two by two of the cut's, from its top left
    /// corner: an odd cut gains an empty column on the right or row at the bottom.
    /// </summary>
    public static Stencil Trace(Texture cut, float width)
    {
        // A board traces dozens of pieces at once, so the working grids are borrowed rather than made for each.
        var (stride, columns, rows) = (cut.Width + 2, (cut.Width + 1) / 2, (cut.Height + 1) / 2);
        var distance = ArrayPool<int>.Shared.Rent(stride * (cut.Height + 2));
        var coverage = ArrayPool<byte>.Shared.Rent(columns * rows);
        var reach = (width + 1) * Side;
        try
        {
            Measure(cut, distance);
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < columns; column++)
                {
                    var corner = (((2 * row) + 1) * stride) + (2 * column) + 1;
                    var sum = Band(corner) + Band(corner + 1) + Band(corner + stride) + Band(corner + stride + 1);
                    coverage[(row * columns) + column] = (byte)MathF.Round(sum * 255 / 4);
                }
            }

            return new Stencil(2 * new Vector2(columns, rows), columns, rows, coverage.AsSpan(0, columns * rows), cut.Name + "_outline");
        }
        finally
        {
            ArrayPool<int>.Shared.Return(distance);
            ArrayPool<byte>.Shared.Return(coverage);
        }

        // How much of the pixel lies in the band, with a soft inner edge a pixel wide. The grid's empty border stands in
        // for the pixels past an odd cut's edge.
        float Band(int cell) => distance[cell] is var d && d > 0 && d < reach ? Math.Min((reach - d) / Side, 1) : 0;
    }

    // The distance of every shown pixel to the nearest empty one, row after row from the top, on a grid with an empty
    // border all round, carried across by one sweep each way.
    private static void Measure(Texture cut, int[] distance)
    {
        var (w, h, stride) = (cut.Width, cut.Height, cut.Width + 2);
        Array.Clear(distance, 0, stride * (h + 2));
        for (var row = 0; row < h; row++)
        {
            var pixels = cut.Row(h - 1 - row);
            var start = ((row + 1) * stride) + 1;
            for (var x = 0; x < w; x++)
            {
                distance[start + x] = pixels[x].A == 0 ? 0 : int.MaxValue / 2;
            }
        }

        for (var i = stride + 1; i < stride * (h + 1); i++)
        {
            if (distance[i] > 0)
            {
                distance[i] = Math.Min(
                    Math.Min(distance[i - 1], distance[i - stride]) + Side,
                    Math.Min(distance[i - stride - 1], distance[i - stride + 1]) + Corner);
            }
        }

        for (var i = (stride * (h + 1)) - 2; i > stride; i--)
        {
            if (distance[i] > 0)
            {
                distance[i] = Math.Min(distance[i], Math.Min(
                    Math.Min(distance[i + 1], distance[i + stride]) + Side,
                    Math.Min(distance[i + stride + 1], distance[i + stride - 1]) + Corner));
            }
        }
    }
}
