namespace Quillmoor.Engine.Scenes;

// Where a node is and how big. Its rectangle is centred on its origin, and y points up.
public sealed partial class Node
{
    private Vector2 _localPosition;
    private Vector2 _positionBeforeStep;
    private long _movedInStep;

    /// <summary>The offset from the node's anchor in its parent.</summary>
    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_movedInStep != Runtime.RunningStep)
            {
                (_positionBeforeStep, _movedInStep) = (_localPosition, Runtime.RunningStep);
            }

            _localPosition = value;
        }
    }

    /// <summary>The scale that the game animates. To change the unit of a tree for good, use <see cref="Zoom"/>.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>A lasting scale, which also sets the resolution at which the tree's pictures are rasterised.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Degrees anticlockwise about the view axis.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the vertical axis: at 90 the node is edge on, at 180 mirrored.</summary>
    public float Yaw { get; set; }

    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The size; along an axis on which the anchor stretches, what is added to the parent's size.</summary>
    public Vector2 OwnSize { get; set; }

    /// <summary>Draws the tree in this layer instead of its parent's.</summary>
    public SortingLayer? SortingLayer { get; set; }

    /// <summary>Draws the tree at this order within its layer instead of at its parent's. Ties go by tree order.</summary>
    public int? SortingOrder { get; set; }

    public Vector2 Size => Anchor.Stretch == Vector2.Zero || Parent is null ? OwnSize : OwnSize + (Parent.Size * Anchor.Stretch);

    /// <summary>The position in the world or, under a screen canvas, in canvas units from the middle of the screen.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(AnchorPoint + _localPosition) ?? _localPosition;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    public Vector2 WorldScale => LocalScale * Zoom * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The place that a row, column or grid has given the node.</summary>
    internal Vector2 Slot { get; set; }

    private Vector2 AnchorPoint =>
        Anchor.Point == Vector2.Zero || Parent is null ? Slot : Slot + (Parent.Size * Anchor.Point);

    private Matrix3x2 WorldMatrix => MatrixAt(_localPosition) * (Parent?.WorldMatrix ?? Matrix3x2.Identity);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>The local matrix to draw with: between the last two fixed steps for a node that moves in them.</summary>
    internal Matrix3x2 DrawnMatrix(long lastStep, float stepProgress) => MatrixAt(
        _movedInStep == lastStep && lastStep != 0 ? Vector2.Lerp(_positionBeforeStep, _localPosition, stepProgress) : _localPosition);

    private Matrix3x2 MatrixAt(Vector2 position)
    {
        var scale = LocalScale * Zoom;
        if (Yaw != 0)
        {
            scale.X *= MathF.Cos(float.DegreesToRadians(Yaw));
        }

        var matrix = Matrix3x2.CreateScale(scale);
        if (Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation = AnchorPoint + position;
        return matrix;
    }
}
