namespace Quillmoor.Engine.UI;

/// <summary>Moves content that is longer than the node by drag, with inertia, and by wheel. Pair it with a <see cref="Mask"/>.</summary>
public sealed class ScrollView(Node content, Axis axis) : PointerTarget
{
    private const float Friction = 4;
    private const float WheelSpeed = 900;

    // Kept as a share, so that it can be set before the content is laid out and holds through a resize.
    private float _share;
    private float _speed;
    private float? _grip;
    private float _draggedThisFrame;

    public Node Content { get; } = content;

    public Axis Axis { get; } = axis;

    /// <summary>0 at the left or the bottom, 1 at the right or the top.</summary>
    public float NormalizedPosition
    {
        get => Axis == Axis.Horizontal ? _share : 1 - _share;
        set => (_share, _speed) = (Math.Clamp(Axis == Axis.Horizontal ? value : 1 - value, 0, 1), 0);
    }

    /// <summary>How much longer the content is than the view.</summary>
    public float Overhang => MathF.Max(0, Vector2.Dot(Content.Size - Node.Size, Vector2.Abs(Onward)));

    // The way the content moves when the list is scrolled towards its end.
    private Vector2 Onward => Axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    internal void Turn(float notches) => _speed -= notches * WheelSpeed;

    protected internal override void OnPress() => (_grip, _speed) = (Vector2.Dot(LocalPointer, Onward), 0);

    protected internal override void OnDrag()
    {
        if (_grip is { } before)
        {
            _grip = Vector2.Dot(LocalPointer, Onward);
            _draggedThisFrame += _grip.Value - before;
            ScrollBy(_grip.Value - before);
        }
    }

    protected internal override void OnRelease(bool isOver) => _grip = null;

    protected override void OnDisabled() => (_grip, _speed) = (null, 0);

    protected override void LateUpdate()
    {
        if (_grip is null)
        {
            ScrollBy(_speed * Time.RealDelta);
            _speed *= MathF.Exp(-Friction * Time.RealDelta);
        }
        else if (Time.RealDelta > 0)
        {
            _speed = float.Lerp(_speed, _draggedThisFrame / Time.RealDelta, 0.4f);
        }

        _draggedThisFrame = 0;
        Content.Find<LayoutGroup>()?.Arrange();
        Content.LocalPosition = Onward * Overhang * (_share - 0.5f);
    }

    private void ScrollBy(float distance)
    {
        if (Overhang > 0)
        {
            _share = Math.Clamp(_share + (distance / Overhang), 0, 1);
        }
    }
}
