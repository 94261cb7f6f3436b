using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>
/// Logs the X server's errors, where Xlib would print them and end the process, and notes when the window or the
/// display is gone, so that the game can save and stop rather than draw into nothing.
/// </summary>
internal static unsafe partial class XErrors
{
    private const string Xlib = "libX11.so.6";
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static nuint _window;

    /// <summary>Why the game can no longer be shown, once it cannot.</summary>
    public static string? Loss { get; private set; }

    /// <summary>True once the connection to the display is gone, after which nothing may be asked of it.</summary>
    public static bool IsDisplayLost { get; private set; }

    /// <summary>Call once the X11 driver is up: a driver that cannot make a GL context then leaves a window to draw in.</summary>
    public static void Survive()
    {
        if (NativeLibrary.TryLoad(Xlib, out _))
        {
            _ = XSetErrorHandler(&OnError);
            _ = XSetIOErrorHandler(&OnConnectionError);
        }
    }

    /// <summary>Call once the window is made, to hear of its end.</summary>
    public static void Watch(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        _window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);

        // Without an exit handler of its own, Xlib ends the process as soon as the connection breaks.
        if (display != IntPtr.Zero && NativeLibrary.TryLoad(Xlib, out var xlib)
            && NativeLibrary.TryGetExport(xlib, "XSetIOErrorExitHandler", out var setExitHandler))
        {
            ((delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>, IntPtr, void>)setExitHandler)(
                display, &OnDisplayLost, IntPtr.Zero);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(IntPtr display, XErrorEvent* error)
    {
        if (error->ErrorCode is BadWindow or BadDrawable && error->ResourceId == _window && _window != 0)
        {
            Loss ??= "The game's window was closed from outside";
        }
        else
        {
            LaterLog.Add($"X error {error->ErrorCode} in request {error->RequestCode}.{error->MinorCode}.");
        }

        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionError(IntPtr display) => 0;

    // Returning leaves the connection marked as broken, so that every later call on it returns at once.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDisplayLost(IntPtr display, IntPtr userData)
    {
        IsDisplayLost = true;
        Loss = "The connection to the display was lost";
    }

    [LibraryImport(Xlib)]
    private static partial IntPtr XSetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, XErrorEvent*, int> handler);

    [LibraryImport(Xlib)]
    private static partial IntPtr XSetIOErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XErrorEvent
    {
        public readonly int Type;
        public readonly IntPtr Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
