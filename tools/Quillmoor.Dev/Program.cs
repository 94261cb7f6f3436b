/*
 * Puts the workbench's commands under one root, parses the arguments and returns the chosen
 * command's exit code. Each command is built by the Create of its own class, and can be reached
 * only once it is listed here.
 */
using System.CommandLine;
using Quillmoor.Dev.Bots;
using Quillmoor.Dev.Bench;
using Quillmoor.Dev.Crashes;
using Quillmoor.Dev.Gallery;
using Quillmoor.Dev.Monkeys;
using Quillmoor.Dev.Saves;

namespace Quillmoor.Dev;

/// <summary>The commands of ./dev.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("The Quillmoor workbench.")
        {
            GalleryCommand.Create(),
            PicturesCommand.Create(),
            PlaythroughCommand.Create(),
            WinRatesCommand.Create(),
            MonkeyCommand.Create(),
            BenchCommand.Create(),
            SaveLoopCommand.Create(),
            ResultTrialCommand.Create(),
            CrashCommand.Create(),
        };
        return root.Parse(args).Invoke();
    }
}
