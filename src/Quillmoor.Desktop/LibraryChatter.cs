using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Desktop;

/// <summary>
/// Sends what the native libraries print or report to the log, so that the terminal shows only the game's own sentences.
/// </summary>
internal static unsafe partial class LibraryChatter
{
    private const int StandardError = 2;

    /// <summary>Points the process's standard error into the log, and keeps Console.Error on the terminal.</summary>
    public static void Capture()
    {
        SDL_SetLogOutputFunction(&FromSdl, IntPtr.Zero);
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Sound and graphics libraries print straight to the descriptor, and most offer no way to stop them.
        var ends = stackalloc int[2];
        var terminal = Dup(StandardError);
        if (terminal < 0 || Pipe(ends) != 0 || Dup2(ends[1], StandardError) < 0)
        {
            return;
        }

        _ = Close(ends[1]);
        var terminalStream = new FileStream(new SafeFileHandle(terminal, ownsHandle: true), FileAccess.Write, 1);
        Console.SetError(TextWriter.Synchronized(new StreamWriter(terminalStream, new UTF8Encoding(false)) { AutoFlush = true }));

        // The runtime reports a crash on the descriptor, where a reader that dies with the process would swallow it.
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Console.Error.WriteLine(e.ExceptionObject);

        var chatter = new StreamReader(new FileStream(new SafeFileHandle(ends[0], ownsHandle: true), FileAccess.Read, 1));
        new Thread(() =>
        {
            while (chatter.ReadLine() is { } line)
            {
                LaterLog.Add(line);
            }
        })
        { IsBackground = true, Name = "Library output" }.Start();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromSdl(IntPtr userData, int category, SDL_LogPriority priority, byte* message) =>
        LaterLog.Add($"SDL: {Marshal.PtrToStringUTF8((IntPtr)message)}");

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "pipe")]
    private static partial int Pipe(int* ends);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
