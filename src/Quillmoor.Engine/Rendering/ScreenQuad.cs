namespace Quillmoor.Engine.Rendering;

/// <summary>A rectangle as it is drawn on the screen, turned as it may be, in canvas units from the screen's middle, y up.</summary>
public readonly record struct ScreenQuad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    /// <summary>The box around it.</summary>
    public ScreenRect Bounds => new(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    /// <summary>Where a node's rectangle is drawn, whether it lies in the world or on a canvas.</summary>
    public static ScreenQuad Of(Node node) => Of(node, Vector2.Zero, node.Size);

    /// <summary>Where a rectangle in a node's units, given by its centre from the node's middle, is drawn.</summary>
    public static ScreenQuad Of(Node node, Vector2 center, Vector2 size)
    {
        var half = size / 2;
        Vector2 Corner(Vector2 corner) => (Screen.PixelOf(node, center + corner) - (Screen.Size / 2)) / Screen.CanvasScale;
        return new(Corner(-half), Corner(half with { Y = -half.Y }), Corner(half), Corner(half with { X = -half.X }));
    }

    /// <summary>A rectangle of this size about a centre, turned anticlockwise by degrees.</summary>
    public static ScreenQuad Turned(Vector2 center, Vector2 size, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        var half = size / 2;
        Vector2 Corner(Vector2 corner) => center + Vector2.TransformNormal(corner, turn);
        return new(Corner(-half), Corner(half with { Y = -half.Y }), Corner(half), Corner(half with { X = -half.X }));
    }

    /// <summary>The two share some area; touching edges do not count.</summary>
    public bool Overlaps(ScreenRect rect)
    {
        var other = new ScreenQuad(rect.Min, rect.Min with { X = rect.Max.X }, rect.Max, rect.Min with { Y = rect.Max.Y });
        ReadOnlySpan<Vector2> axes = [Vector2.UnitX, Vector2.UnitY, B - A, D - A];
        foreach (var axis in axes)
        {
            var (min, max) = Spread(axis);
            var (otherMin, otherMax) = other.Spread(axis);
            if (max <= otherMin || otherMax <= min)
            {
                return false;
            }
        }

        return true;
    }

    // How far along an axis the corners reach: two convex shapes that do not meet lie apart along one of their edges' axes.
    private (float Min, float Max) Spread(Vector2 axis)
    {
        ReadOnlySpan<float> along = [Vector2.Dot(A, axis), Vector2.Dot(B, axis), Vector2.Dot(C, axis), Vector2.Dot(D, axis)];
        return (MathF.Min(MathF.Min(along[0], along[1]), MathF.Min(along[2], along[3])),
            MathF.Max(MathF.Max(along[0], along[1]), MathF.Max(along[2], along[3])));
    }
}
