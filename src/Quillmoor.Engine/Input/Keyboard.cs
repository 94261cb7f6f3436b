namespace Quillmoor.Engine.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    public static bool IsAnyHeld => !State.IsMuted && State.Keys.IsAnyHeld;

    /// <summary>Return, Space or the keypad's Enter went down.</summary>
    public static bool EnterWentDown => WentDown(Key.Return) || WentDown(Key.Space) || WentDown(Key.KeypadEnter);

    private static InputState State => Runtime.Current.Input;

    public static bool IsHeld(Key key) => !State.IsMuted && State.Keys.IsHeld((int)key);

    public static bool WentDown(Key key) => !State.IsMuted && State.Keys.WentDown((int)key);

    public static bool WentUp(Key key) => !State.IsMuted && State.Keys.WentUp((int)key);
}
