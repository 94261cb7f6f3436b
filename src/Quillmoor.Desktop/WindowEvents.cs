/*
 * Drains SDL's event queue and turns events into calls on the runtime's input and focus, or into
 * the closed flag. Pump takes them one at a time and Handle picks the case; types without a case
 * are ignored. Pointer positions are converted with the window's current density and height on the
 * way.
 */
namespace Quillmoor.Desktop;

/// <summary>Passes the window's events on to the engine.</summary>
internal sealed class WindowEvents(SdlWindow window, Runtime runtime)
{
    public bool IsClosed { get; private set; }

    public unsafe void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }
    }

    // By position rather than by letter, so that A and D steer on every keyboard layout.
    private static Key KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN => Key.Return,
        SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        _ => Key.Other,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                // The pointer moves first, so that the press or release lands where the click
                // happened, even without a motion event before it.
                MovePointer(e.button.x, e.button.y);
                runtime.Input.SetPointerButton(e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes share one value: y of 1 gives 1, and x of 1 gives -1.
                runtime.Input.TurnWheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                runtime.Input.SetKey(KeyOf(e.key.scancode), e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                runtime.SetFocused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                runtime.SetFocused(true);
                break;
        }
    }

    /// <summary>
    /// SDL counts y down from the top in window units, while the input gets pixels counted up from
    /// the bottom: at density 2 in a window 1000 pixels high, (10, 20) becomes (20, 960).
    /// </summary>
    private void MovePointer(float x, float y) =>
        runtime.Input.MovePointer(new Vector2(x * window.PixelDensity, window.PixelSize.Y - (y * window.PixelDensity)));
}
