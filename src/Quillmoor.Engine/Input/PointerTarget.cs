namespace Quillmoor.Engine.Input;

/// <summary>Something that takes the pointer inside its node's rectangle, and so hides what is beneath from it.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>False while a fading group above forbids interaction.</summary>
    protected bool GroupsAllowInteraction
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { Interactable: false })
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The pointer in the node's own coordinates.</summary>
    protected Vector2 LocalPointer => Node.ToLocal(Screen.PixelToSpaceOf(Node, Pointer.Position));

    protected internal virtual bool Contains(Vector2 local) =>
        MathF.Abs(local.X) <= Node.Size.X / 2 && MathF.Abs(local.Y) <= Node.Size.Y / 2;

    protected internal virtual void OnHover(bool isOver) { }

    protected internal virtual void OnPress() { }

    protected internal virtual void OnDrag() { }

    /// <summary>The press ended, wherever the pointer is; <paramref name="isOver"/> tells whether it ended on this target.</summary>
    protected internal virtual void OnRelease(bool isOver) { }
}
