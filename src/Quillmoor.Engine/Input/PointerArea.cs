namespace Quillmoor.Engine.Input;

/// <summary>Reports presses and drags on an object. With no listener it is a plain shield for what lies beneath.</summary>
public sealed class PointerArea : PointerTarget
{
    public Signal Pressed { get; } = new();

    public Signal Dragged { get; } = new();

    public Signal Released { get; } = new();

    /// <summary>Narrows the area to part of the node's rectangle; given a point in the node's own coordinates.</summary>
    public Func<Vector2, bool>? Shape { get; set; }

    protected internal override bool Contains(Vector2 local) => base.Contains(local) && (Shape?.Invoke(local) ?? true);

    protected internal override void OnPress() => Pressed.Raise();

    protected internal override void OnDrag() => Dragged.Raise();

    protected internal override void OnRelease(bool isOver) => Released.Raise();
}
