namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>The rim of a cut piece, so that a loose piece stands out from the pale picture and from its neighbours.</summary>
public static class PieceOutline
{
    // Steps to a side and to a corner, in fifths of a pixel: near enough to a true distance for a rim a few pixels wide.
    private const int Side = 5;
    private const int Corner = 7;

    /// <summary>A white band of the given width just inside the edge of what the cut shows, to be tinted when drawn.</summary>
    public static Texture Trace(Texture cut, float width)
    {
        // The distance of every shown pixel to the nearest empty one, on a grid with an empty border all round, carried
        // across by one sweep each way.
        var (w, h, stride) = (cut.Width, cut.Height, cut.Width + 2);
        var distance = new int[stride * (h + 2)];
        for (var y = 0; y < h; y++)
        {
            var row = cut.Row(y);
            var start = ((y + 1) * stride) + 1;
            for (var x = 0; x < w; x++)
            {
                distance[start + x] = row[x].A == 0 ? 0 : int.MaxValue / 2;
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

        var rim = new Texture(w, h, cut.Name + "_outline");
        var reach = (width + 1) * Side;
        for (var y = 0; y < h; y++)
        {
            var row = rim.Row(y);
            var start = ((y + 1) * stride) + 1;
            for (var x = 0; x < w; x++)
            {
                var d = distance[start + x];
                if (d > 0 && d < reach)
                {
                    row[x] = new Color32(255, 255, 255, (byte)(Math.Min((reach - d) / Side, 1) * 255));
                }
            }
        }

        rim.Apply();
        return rim;
    }
}
