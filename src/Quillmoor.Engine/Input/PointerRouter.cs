/*
 * Remembers the target that took the latest press, so that drags and the release reach it wherever
 * the pointer goes. InputState calls Move, SetPressed and Scroll as it plays its events, then
 * Hover once if the pointer moved. TargetAt rebuilds the draw list for each lookup, so the answer
 * fits the scene as earlier events left it.
 */
namespace Quillmoor.Engine.Input;

/// <summary>Hands the pointer to the topmost target under it, and keeps it there until the release.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 24;

    private readonly DrawList _drawList = new();
    private PointerTarget? _hovered;
    private PointerTarget? _pressed;
    private bool _isDown;

    public bool IsEnabled { get; set; } = true;

    public Vector2 PressPosition { get; private set; }

    public bool PressedOnUi { get; private set; }

    public bool IsDragging { get; private set; }

    public PointerTarget? TargetAt(Vector2 pixel, Node? within = null)
    {
        if (!IsEnabled)
        {
            return null;
        }

        _drawList.Build();
        return _drawList.TargetAt(pixel, within);
    }

    public void Hover(Vector2 position)
    {
        var target = TargetAt(position);
        if (target != _hovered)
        {
            // The old target hears first that it was left, unless it has been disabled since.
            Living(_hovered)?.OnHover(isOver: false);
            (_hovered = target)?.OnHover(isOver: true);
        }
    }

    public void Move(Vector2 position)
    {
        // Distance counts from the press, not from the last move: at a canvas scale of 0.5 the
        // pointer must go beyond 12 pixels.
        if (_isDown && !IsDragging && Vector2.Distance(position, PressPosition) > DragThreshold * Screen.CanvasScale)
        {
            IsDragging = true;
            HandButtonToScrollView();
        }

        Living(_pressed)?.OnDrag();
    }

    public void SetPressed(Vector2 position, bool isDown)
    {
        _isDown = isDown;
        var target = TargetAt(position);
        if (isDown)
        {
            (_pressed, PressPosition, IsDragging) = (target, position, false);
            PressedOnUi = target is not null && Canvas.IsOnScreen(target.Node);
            target?.OnPress();
        }
        else
        {
            (var pressed, _pressed) = (Living(_pressed), null);
            // A target disabled during the press hears no release.
            pressed?.OnRelease(isOver: pressed == target);
        }
    }

    /// <returns>Whether a list under the pointer took the turn.</returns>
    public bool Scroll(Vector2 position, float notches)
    {
        if (TargetAt(position)?.Node.FindAbove<ScrollView>() is not { } list)
        {
            return false;
        }

        list.Turn(notches);
        return true;
    }

    private static PointerTarget? Living(PointerTarget? target) => target is { IsEnabledInHierarchy: true } ? target : null;

    private void HandButtonToScrollView()
    {
        if (Living(_pressed) is Button button && button.Node.FindAbove<ScrollView>() is { } list)
        {
            // The button hears a release off itself, and the list becomes the pressed target
            // before Move calls OnDrag, so the list gets that drag.
            button.OnRelease(isOver: false);
            (_pressed = list).OnPress();
        }
    }
}
