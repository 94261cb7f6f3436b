namespace Quillmoor.Engine.UI;

/// <summary>A value from 0 to <see cref="MaxValue"/>, set by dragging a handle along the node's width.</summary>
public sealed class Slider(Node handle) : PointerTarget
{
    public Signal<float> ValueChanged { get; } = new();

    public float MaxValue { get; set; } = 1;

    /// <summary>The value grows towards the left.</summary>
    public bool IsReversed { get; init; }

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, 0, MaxValue);
            if (clamped != field)
            {
                ValueChanged.Raise(field = clamped);
            }
        }
    }

    // The handle stays inside the node, so that all of it can be grabbed.
    private float Travel => (Node.Size.X - handle.Size.X) * (IsReversed ? -1 : 1);

    protected internal override void OnPress() => OnDrag();

    protected internal override void OnDrag()
    {
        if (GroupsAllowInteraction)
        {
            Value = ((LocalPointer.X / Travel) + 0.5f) * MaxValue;
        }
    }

    protected override void LateUpdate() =>
        handle.LocalPosition = handle.LocalPosition with { X = ((Value / MaxValue) - 0.5f) * Travel };
}
