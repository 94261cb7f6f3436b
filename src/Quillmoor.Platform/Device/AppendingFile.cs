using System.Runtime.InteropServices;
using System.Text;

namespace Quillmoor.Platform.Device;

/// <summary>
/// A file that several writers add to at once, the game and what it hands its standard error to: each write lands whole
/// at the end as it is then, so none overwrites another.
/// </summary>
public static partial class AppendingFile
{
    private static readonly int Flags = OperatingSystem.IsMacOS()
        ? 0x1 | 0x8 | 0x200 | 0x1000000 // write only, append, create, closed on exec
        : 0x1 | 0x400 | 0x40 | 0x80000;

    /// <summary>Opens the file for appending, making it if need be.</summary>
    /// <returns>The descriptor, for the caller to close.</returns>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    public static int Open(string path)
    {
        var descriptor = OpenFile(path, Flags, Convert.ToInt32("644", 8));
        return descriptor >= 0 ? descriptor : throw new IOException(Marshal.GetLastPInvokeErrorMessage());
    }

    /// <exception cref="IOException">The text could not be added whole.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be written.</exception>
    public static void Append(string path, string text)
    {
        if (OperatingSystem.IsWindows())
        {
            File.AppendAllText(path, text);
            return;
        }

        var bytes = Encoding.UTF8.GetBytes(text);
        var descriptor = Open(path);
        try
        {
            if (Write(descriptor, bytes, bytes.Length) != bytes.Length)
            {
                throw new IOException(Marshal.GetLastPInvokeErrorMessage());
            }
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static partial nint Write(int descriptor, byte[] bytes, nint count);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
