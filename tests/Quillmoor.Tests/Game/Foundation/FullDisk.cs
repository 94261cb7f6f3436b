/*
 * Mounts a one-megabyte tmpfs on a new temporary folder, so that a test can run out of space for
 * real. Fill and Free may take turns while it is mounted, and Dispose has to run to remove the
 * mount and the folder.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Quillmoor.Tests.Game.Foundation;

/// <summary>A real disk of its own, small enough to fill in a moment: a memory-backed mount, which only root may make.</summary>
[UnsupportedOSPlatform("windows")]
internal sealed class FullDisk : IDisposable
{
    private readonly string _filler;

    public FullDisk()
    {
        Assert.True(Environment.IsPrivilegedProcess, "Mounting a small disk needs root.");
        Path = Directory.CreateTempSubdirectory("quillmoor-").FullName;
        _filler = System.IO.Path.Combine(Path, "filler");
        Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", Path);
    }

    public string Path { get; }

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(_filler, FileMode.Append);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
                // Flushing after each block makes the full disk show itself here, as the
                // IOException that ends the loop.
                filler.Flush();
            }
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(_filler);

    public void Dispose()
    {
        // Unmounting comes first: it takes the filler with it and leaves the empty folder that
        // Delete needs.
        Run("umount", Path);
        Directory.Delete(Path);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}");
    }
}
