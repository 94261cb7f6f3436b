using System.Diagnostics;

namespace Quillmoor.Dev.Bench;

/// <summary>The time from starting the real program on a new save until the first level's controls are up.</summary>
internal static class StartBench
{
    public static double StartMs() => Enumerable.Range(0, 3).Select(_ => StartOnce()).ToList().Percentile(50);

    private static double StartOnce()
    {
        var directory = Directory.CreateTempSubdirectory("quillmoor-");
        var log = Path.Combine(directory.FullName, LogFile.FileName);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, "Quillmoor.dll"), "--size", "540x960", "--data-dir", directory.FullName])
        {
            RedirectStandardError = true,
        })!;
        while (!game.HasExited && !(File.Exists(log) && File.ReadAllText(log).Contains($"Show WindowData with id - {GameWindow.Data.ID}")))
        {
            Thread.Sleep(5);
        }

        var elapsed = game.HasExited ? throw new InvalidOperationException(game.StandardError.ReadToEnd()) : clock.Elapsed;
        game.Kill();

        // So that nothing is written while the folder goes.
        game.WaitForExit();
        directory.Delete(recursive: true);
        return elapsed.TotalMilliseconds;
    }
}
