using System.Diagnostics;
using System.Runtime.Versioning;

namespace Quillmoor.Tests.Game.Foundation;

/// <summary>Makes a real folder read-only, even for root, whom permissions do not stop: root gets a read-only mount of it.</summary>
[UnsupportedOSPlatform("windows")]
internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly string _path;
    private readonly UnixFileMode _mode;

    public ReadOnlyFolder(string path)
    {
        (_path, _mode) = (path, File.GetUnixFileMode(path));
        if (Environment.IsPrivilegedProcess)
        {
            Run("mount", "--bind", path, path);
            Run("mount", "-o", "remount,bind,ro", path);
        }
        else
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }

    /// <summary>Lets the folder be written again, while a game may still have it open.</summary>
    public void MakeWritable()
    {
        if (Environment.IsPrivilegedProcess)
        {
            Run("mount", "-o", "remount,bind,rw", _path);
        }
        else
        {
            File.SetUnixFileMode(_path, _mode);
        }
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
        {
            Run("umount", _path);
        }
        else
        {
            File.SetUnixFileMode(_path, _mode);
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}");
    }
}
