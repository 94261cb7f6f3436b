namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>The rim of a cut piece, so that a loose piece stands out from the pale picture and from its neighbours.</summary>
public static class PieceOutline
{
    private static readonly float Diagonal = MathF.Sqrt(2);

    /// <summary>A white band of the given width just inside the edge of what the cut shows, to be tinted when drawn.</summary>
    public static Texture Trace(Texture cut, float width)
    {
        var (w, h) = (cut.Width, cut.Height);
        var distance = new float[w * h];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                distance[(y * w) + x] = cut[x, y].A == 0 ? 0 : float.MaxValue;
            }
        }

        // Two sweeps carry the distance to the nearest empty pixel across the piece; beyond the square all is empty.
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                Relax(x, y, (-1, 0, 1), (0, -1, 1), (-1, -1, Diagonal), (1, -1, Diagonal));
            }
        }

        for (var y = h - 1; y >= 0; y--)
        {
            for (var x = w - 1; x >= 0; x--)
            {
                Relax(x, y, (1, 0, 1), (0, 1, 1), (1, 1, Diagonal), (-1, 1, Diagonal));
            }
        }

        var rim = new Texture(w, h, cut.Name + "_outline");
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var alpha = Math.Clamp(width + 1 - distance[(y * w) + x], 0, 1) * (distance[(y * w) + x] > 0 ? 1 : 0);
                rim[x, y] = new Color32(255, 255, 255, (byte)MathF.Round(alpha * 255));
            }
        }

        rim.Apply();
        return rim;

        void Relax(int x, int y, params ReadOnlySpan<(int Dx, int Dy, float Step)> neighbours)
        {
            ref var here = ref distance[(y * w) + x];
            foreach (var (dx, dy, step) in neighbours)
            {
                var (nx, ny) = (x + dx, y + dy);
                var there = (uint)nx < w && (uint)ny < h ? distance[(ny * w) + nx] : 0;
                here = MathF.Min(here, there + step);
            }
        }
    }
}
