/*
 * Turns one template curve into any side of a piece. A straight or sampled line along x is
 * mirrored if needed, swapped onto y for the left and right sides, then moved to its edge inside
 * the padding. These steps edit the list in place, so Sample hands out a copy of its cached
 * points.
 */
using System.Runtime.InteropServices;

namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Draws a side of a piece as points in the piece's own pixels.</summary>
public static class TileVisualization
{
    private const float CurveStep = 0.0005f;

    // Every side of a board is the same curve, and sampling it costs more than cutting a piece.
    private static (List<Vector2> Template, List<Vector2> Samples)? _sampled;

    public static List<Vector2> CreateCurve(Direction direction, PosNegType type, int padding, int tileSize, List<Vector2> points)
    {
        var curve = type == PosNegType.NONE ? [.. Enumerable.Range(0, tileSize).Select(k => new Vector2(k, 0))] : Sample(points);
        // NEG puts the knob outside the piece, POS inside. At size 100 and padding 20, an UP side
        // of type NEG takes control point (36, -20) to (36, 20), then to (56, 140).
        if (type == (direction is Direction.UP or Direction.RIGHT ? PosNegType.NEG : PosNegType.POS))
        {
            InvertY(curve);
        }

        // Comes after the mirroring, since negating y on a swapped side would flip it along its
        // length.
        if (direction is Direction.LEFT or Direction.RIGHT)
        {
            SwapXY(curve);
        }

        TranslatePoints(curve, padding + (direction == Direction.RIGHT ? tileSize : 0), padding + (direction == Direction.UP ? tileSize : 0));
        return curve;
    }

    public static void TranslatePoints(List<Vector2> list, float dx, float dy) => Transform(list, Matrix3x2.CreateTranslation(dx, dy));

    public static void InvertY(List<Vector2> list) => Transform(list, Matrix3x2.CreateScale(1, -1));

    public static void SwapXY(List<Vector2> list) => Transform(list, new Matrix3x2(0, 1, 1, 0, 0, 0));

    private static List<Vector2> Sample(List<Vector2> template)
    {
        if (_sampled?.Template != template)
        {
            _sampled = (template, BezierCurve.PointList2(template, CurveStep));
        }

        return [.. _sampled.Value.Samples];
    }

    private static void Transform(List<Vector2> list, Matrix3x2 matrix)
    {
        foreach (ref var point in CollectionsMarshal.AsSpan(list))
        {
            point = Vector2.Transform(point, matrix);
        }
    }
}
