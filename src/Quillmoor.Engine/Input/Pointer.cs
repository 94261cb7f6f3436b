namespace Quillmoor.Engine.Input;

/// <summary>The pointer in this frame.</summary>
public static class Pointer
{
    /// <summary>In pixels from the bottom left corner of the screen.</summary>
    public static Vector2 Position => State.PointerPosition;

    /// <summary>Where the latest press began, in pixels.</summary>
    public static Vector2 PressPosition => State.Router.PressPosition;

    public static bool IsHeld => !State.IsMuted && State.PointerButton.IsHeld(0);

    public static bool WentDown => !State.IsMuted && State.PointerButton.WentDown(0);

    public static bool WentUp => !State.IsMuted && State.PointerButton.WentUp(0);

    /// <summary>Notches of the wheel turned in this frame over no list; away from the player is positive.</summary>
    public static float Wheel => State.IsMuted ? 0 : State.LooseWheel;

    /// <summary>The latest press began on a control or shield of a screen canvas.</summary>
    public static bool PressedOnUi => State.Router.PressedOnUi;

    /// <summary>The latest press has moved far enough to be a drag rather than a click.</summary>
    public static bool IsDragging => State.Router.IsDragging;

    /// <summary>While false, no target hears the pointer.</summary>
    public static bool TargetsEnabled
    {
        get => State.Router.IsEnabled;
        set => State.Router.IsEnabled = value;
    }

    private static InputState State => Runtime.Current.Input;

    /// <summary>The topmost target at a pixel, or null.</summary>
    public static PointerTarget? TargetAt(Vector2 pixel) => State.Router.TargetAt(pixel);

    /// <summary>The topmost target at a pixel among those at or below a node, whatever covers them; or null.</summary>
    public static PointerTarget? TargetAt(Vector2 pixel, Node within) => State.Router.TargetAt(pixel, within);
}
