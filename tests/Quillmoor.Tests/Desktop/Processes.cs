using System.Diagnostics;

namespace Quillmoor.Tests.Desktop;

/// <summary>Starts the programs that tests need for real.</summary>
internal static class Processes
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <param name="display">The X display to use, or empty for none.</param>
    /// <param name="program">A command, or one of our own assemblies.</param>
    /// <param name="arguments">Its arguments.</param>
    public static Process Start(string display, string program, params string[] arguments) => Start(display, [], program, arguments);

    /// <inheritdoc cref="Start(string, string, string[])"/>
    /// <param name="environment">Variables set for it besides.</param>
    public static Process Start(string display, Dictionary<string, string> environment, string program, params string[] arguments)
    {
        var start = program.EndsWith(".dll", StringComparison.Ordinal)
            ? new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program), .. arguments])
            : new ProcessStartInfo(program, arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        (start.Environment["DISPLAY"], start.Environment["SDL_AUDIO_DRIVER"], start.Environment["LANG"]) = (display, "dummy", "C");
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    /// <inheritdoc cref="Start"/>
    public static (int ExitCode, string Output, string Errors) Run(string display, string program, params string[] arguments)
    {
        using var process = Start(display, program, arguments);
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            Assert.Fail($"{program} did not end.");
        }

        return (process.ExitCode, process.StandardOutput.ReadToEnd().Trim(), process.StandardError.ReadToEnd().Trim());
    }
}
