using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Logs the X server's errors, where Xlib would print them and end the process.</summary>
internal static unsafe partial class XErrors
{
    /// <summary>Call once the X11 driver is up: a driver that cannot make a GL context then leaves a window to draw in.</summary>
    public static void Survive()
    {
        if (NativeLibrary.TryLoad("libX11.so.6", out _))
        {
            _ = XSetErrorHandler(&OnError);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(IntPtr display, XErrorEvent* error)
    {
        LaterLog.Add($"X error {error->ErrorCode} in request {error->RequestCode}.{error->MinorCode}.");
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XSetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, XErrorEvent*, int> handler);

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
