/*
 * Samples a Bezier curve by summing its control points, weighted by Bernstein polynomials, at even
 * steps of t. The list is cut to length first, because the factorial table ends at 16.
 */
namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Bezier curves of up to 17 control points.</summary>
public static class BezierCurve
{
    private const int MaxDegree = 16;

    /// <summary>
    /// Multiplied as long, which holds 16! exactly; the empty product makes entry 0 equal 1.
    /// </summary>
    private static readonly float[] Factorial =
        [.. Enumerable.Range(0, MaxDegree + 1).Select(n => (float)Enumerable.Range(1, n).Aggregate(1L, (product, k) => product * k))];

    public static float Binomial(int n, int i) => Factorial[n] / (Factorial[i] * Factorial[n - i]);

    /// <summary>
    /// MathF.Pow(0, 0) is 1, so at t = 0 the first point has the whole weight.
    /// </summary>
    public static float Bernstein(int n, int i, float t) => Binomial(n, i) * MathF.Pow(t, i) * MathF.Pow(1 - t, n - i);

    /// <summary>The curve sampled from 0 to about 1.</summary>
    public static List<Vector2> PointList2(List<Vector2> points, float interval)
    {
        CutToLimit(points);
        var samples = new List<Vector2>();
        // The slack lets the last sample reach or pass 1: a step of 0.25 ends at 1, one of 0.3 at
        // about 1.2.
        for (var t = 0f; t <= 1 + interval - 0.0001f; t += interval)
        {
            samples.Add(Sum(t, points));
        }

        return samples;
    }

    private static Vector2 Sum(float t, List<Vector2> points)
    {
        var sum = Vector2.Zero;
        for (var i = 0; i < points.Count; i++)
        {
            sum += Bernstein(points.Count - 1, i, t) * points[i];
        }

        return sum;
    }

    private static void CutToLimit(List<Vector2> points)
    {
        if (points.Count - 1 > MaxDegree)
        {
            Log.Info("You have used more than 16 control points. The maximum control points allowed is 16.");
            // This shortens the caller's own list.
            points.RemoveRange(MaxDegree, points.Count - MaxDegree);
        }
    }
}
