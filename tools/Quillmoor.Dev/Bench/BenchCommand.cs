using System.CommandLine;
using System.Text.Json;

namespace Quillmoor.Dev.Bench;

/// <summary>./dev bench: speed and memory, ending with one line of JSON.</summary>
internal static class BenchCommand
{
    /// <summary>The most memory that the window may hold at once, in megabytes, its scenes visited one after another.</summary>
    private const long PeakMbLimit = 300;

    public static Command Create()
    {
        var command = new Command("bench", "Measure speed and memory in a real window.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        // The window comes first, so that the peak of memory is the game's own.
        var window = WindowBench.Measure();
        Console.WriteLine($"A busy level's median frame takes {window.FrameMs:F2} ms, and the bare loop's {window.BareMs:F2} ms.");
        Console.WriteLine(window.PeakMb > PeakMbLimit
            ? $"Memory peaked at {window.PeakMb} MB, over its limit of {PeakMbLimit} MB."
            : $"Memory peaked at {window.PeakMb} MB, within its limit of {PeakMbLimit} MB.");
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frameRatio = Math.Round(window.FrameMs / window.BareMs, 2),
            frameP99Ms = Math.Round(window.FrameP99Ms, 2),
            bytesPerFrame = window.BytesPerFrame,
            startMs = Math.Round(StartBench.StartMs()),
            peakMb = window.PeakMb,
            saveMs = Math.Round(SaveBench.SaveMs(), 2),
            mergeStepMs = Math.Round(MergeBench.StepMs(), 2),
            jigsawCutMs = Math.Round(JigsawBench.CutMs(), 1),
        }));
    }
}
