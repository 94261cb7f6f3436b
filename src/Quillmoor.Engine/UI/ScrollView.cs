namespace Quillmoor.Engine.UI;

/// <summary>Moves content that is longer than the node by drag, with inertia, and by wheel. Pair it with a <see cref="Mask"/>.</summary>
public sealed class ScrollView(Node content, Axis axis) : PointerTarget
{
    private const float Friction = 4;
    private const float WheelSpeed = 900;

    // The way the content moves when it is scrolled towards its right or its bottom.
    private static readonly Vector2 Onward = new(-1, 1);

    // Kept as shares from the left and the top, so that they can be set before the content is laid out and hold through a resize.
    private Vector2 _share;
    private Vector2 _speed;
    private Vector2? _grip;
    private Vector2 _draggedThisFrame;

    public Node Content { get; } = content;

    /// <summary>The way that the wheel scrolls, and the one that <see cref="NormalizedPosition"/> and <see cref="Overhang"/> measure.</summary>
    public Axis Axis { get; } = axis;

    /// <summary>Scrolls across as well, as a page does; content smaller than the view then rests at its top left instead of its middle.</summary>
    public bool IsTwoWay { get; init; }

    /// <summary>0 at the left or the bottom, 1 at the right or the top.</summary>
    public float NormalizedPosition
    {
        get => PositionAlong(Axis);
        set
        {
            value = Math.Clamp(value, 0, 1);
            _share = Axis == Axis.Horizontal ? _share with { X = value } : _share with { Y = 1 - value };
            _speed = Vector2.Zero;
        }
    }

    /// <summary>How much longer the content is than the view.</summary>
    public float Overhang => OverhangAlong(Axis);

    // The axes along which the content moves: 1 for those that scroll.
    private Vector2 Moving => IsTwoWay ? Vector2.One : Along(Axis);

    private Vector2 Overhangs => Vector2.Max(Vector2.Zero, Content.Size - Node.Size) * Moving;

    /// <summary>0 at the left or the bottom, 1 at the right or the top.</summary>
    public float PositionAlong(Axis along) => along == Axis.Horizontal ? _share.X : 1 - _share.Y;

    public float OverhangAlong(Axis along) => Vector2.Dot(Overhangs, Along(along));

    internal void Turn(float notches) => _speed -= notches * WheelSpeed * Along(Axis);

    protected internal override void OnPress() => (_grip, _speed) = (LocalPointer * Onward, Vector2.Zero);

    protected internal override void OnDrag()
    {
        if (_grip is { } before)
        {
            _grip = LocalPointer * Onward;
            _draggedThisFrame += _grip.Value - before;
            ScrollBy(_grip.Value - before);
        }
    }

    protected internal override void OnRelease(bool isOver) => _grip = null;

    protected override void OnDisabled() => (_grip, _speed) = (null, Vector2.Zero);

    protected override void LateUpdate()
    {
        if (_grip is null)
        {
            ScrollBy(_speed * Time.RealDelta);
            _speed *= MathF.Exp(-Friction * Time.RealDelta);
        }
        else if (Time.RealDelta > 0)
        {
            _speed = Vector2.Lerp(_speed, _draggedThisFrame / Time.RealDelta, 0.4f);
        }

        _draggedThisFrame = Vector2.Zero;
        Content.Find<LayoutGroup>()?.Arrange();
        var rest = IsTwoWay ? (Node.Size - Content.Size) / 2 : -Overhangs / 2;
        Content.LocalPosition = Onward * (rest + (Overhangs * _share)) * Moving;
    }

    private static Vector2 Along(Axis along) => along == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private void ScrollBy(Vector2 distance)
    {
        var overhangs = Overhangs;
        var moved = Vector2.Clamp(_share + (distance / Vector2.Max(overhangs, Vector2.One)), Vector2.Zero, Vector2.One);
        _share = new Vector2(overhangs.X > 0 ? moved.X : _share.X, overhangs.Y > 0 ? moved.Y : _share.Y);
    }
}
