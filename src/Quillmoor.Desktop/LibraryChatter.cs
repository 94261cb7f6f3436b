using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Desktop;

/// <summary>
/// Sends what the native libraries print or report to the log, so that the terminal shows only the game's own sentences.
/// </summary>
public static unsafe partial class LibraryChatter
{
    private const int StandardError = 2;

    // F_DUPFD_CLOEXEC, so that the programs the game starts do not hold the terminal through it.
    private static readonly int DuplicateClosedOnExec = OperatingSystem.IsMacOS() ? 67 : 1030;

    private static bool _isCaptured;

    /// <summary>
    /// Points the process's standard error at the end of this run's log, and keeps Console.Error on the terminal.
    /// </summary>
    /// <remarks>
    /// Sound and graphics libraries print straight to the descriptor, and most offer no way to stop them; the runtime
    /// writes there too as the process dies. The kernel adds each of their writes to the file at once, in turn with the
    /// game's own lines, so nothing waits in the process to be lost with it.
    /// </remarks>
    public static void Capture(DataFolder folder)
    {
        if (_isCaptured)
        {
            return;
        }

        _isCaptured = true;
        SDL_SetLogOutputFunction(&FromSdl, IntPtr.Zero);
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var terminal = Fcntl(StandardError, DuplicateClosedOnExec, 0);
        if (terminal < 0)
        {
            return;
        }

        // Where the log cannot be written, what the libraries say is dropped rather than shown.
        var log = OpenOrNothing(LogFile.Begin(folder)) ?? OpenOrNothing("/dev/null");
        var isMoved = log is { } descriptor && Dup2(descriptor, StandardError) >= 0;
        if (log is { } opened)
        {
            _ = Close(opened);
        }

        if (!isMoved)
        {
            _ = Close(terminal);
            return;
        }

        var terminalStream = new FileStream(new SafeFileHandle(terminal, ownsHandle: true), FileAccess.Write, 1);
        Console.SetError(TextWriter.Synchronized(new Terminal(new StreamWriter(terminalStream, new UTF8Encoding(false)) { AutoFlush = true })));
    }

    private static int? OpenOrNothing(string path)
    {
        try
        {
            return AppendingFile.Open(path);
        }
        catch (IOException)
        {
            return null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromSdl(IntPtr userData, int category, SDL_LogPriority priority, byte* message) =>
        LaterLog.Add($"SDL: {Marshal.PtrToStringUTF8((IntPtr)message)}");

    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int Fcntl(int descriptor, int command, int argument);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    /// <summary>The terminal, which may be closed under the game: what cannot reach it then is let go.</summary>
    private sealed class Terminal(TextWriter inner) : TextWriter
    {
        public override Encoding Encoding => inner.Encoding;

        public override void Write(char value) => Try(() => inner.Write(value));

        public override void Write(string? value) => Try(() => inner.Write(value));

        public override void Write(char[] buffer, int index, int count) => Try(() => inner.Write(buffer, index, count));

        public override void Flush() => Try(inner.Flush);

        private static void Try(Action write)
        {
            try
            {
                write();
            }
            catch (IOException)
            {
            }
        }
    }
}
