using System.IO.Pipes;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Desktop;

/// <summary>
/// Sends what the native libraries print or report to the log, so that the terminal shows only the game's own sentences,
/// and what says why the process dies.
/// </summary>
public static unsafe partial class LibraryChatter
{
    private const int StandardError = 2;

    // F_DUPFD_CLOEXEC, so that the programs the game starts do not hold the terminal through it.
    private static readonly int DuplicateClosedOnExec = OperatingSystem.IsMacOS() ? 67 : 1030;

    private static bool _isCaptured;

    /// <summary>Hands the process's standard error to a relay that writes it to the log, and keeps Console.Error on the terminal.</summary>
    public static void Capture(string logPath)
    {
        if (_isCaptured)
        {
            return;
        }

        _isCaptured = true;
        SDL_SetLogOutputFunction(&FromSdl, IntPtr.Zero);

        // Sound and graphics libraries print straight to the descriptor, and most offer no way to stop them. The runtime
        // writes there too as the process dies, which only a reader that is not in the process can be sure to hear.
        using var relay = OperatingSystem.IsWindows() ? null : StandardErrorRelay.Start(logPath);
        if (relay?.StandardInput.BaseStream is not PipeStream pipe)
        {
            return;
        }

        var terminal = Fcntl(StandardError, DuplicateClosedOnExec, 0);
        if (terminal < 0 || Dup2((int)pipe.SafePipeHandle.DangerousGetHandle(), StandardError) < 0)
        {
            return;
        }

        var terminalStream = new FileStream(new SafeFileHandle(terminal, ownsHandle: true), FileAccess.Write, 1);
        Console.SetError(TextWriter.Synchronized(new StreamWriter(terminalStream, new UTF8Encoding(false)) { AutoFlush = true }));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromSdl(IntPtr userData, int category, SDL_LogPriority priority, byte* message) =>
        LaterLog.Add($"SDL: {Marshal.PtrToStringUTF8((IntPtr)message)}");

    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int Fcntl(int descriptor, int command, int argument);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int target);
}
