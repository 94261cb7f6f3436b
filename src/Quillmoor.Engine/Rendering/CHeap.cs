using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Rendering;

/// <summary>The C library's heap, which keeps the memory of freed pictures for itself unless asked to hand it back.</summary>
internal static class CHeap
{
    private static bool _canTrim = OperatingSystem.IsLinux();

    /// <summary>Hands back to the system every whole page that lies free in the heap, where the C library is one that can.</summary>
    public static void Trim()
    {
        if (!_canTrim)
        {
            return;
        }

        try
        {
            malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _canTrim = false;
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
