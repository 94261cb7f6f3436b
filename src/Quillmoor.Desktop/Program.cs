namespace Quillmoor.Desktop;

/// <summary>Runs the game in a window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        LibraryChatter.Capture();
        return CommandLine.Run(args, Play);
    }

    private static void Play(DesktopOptions options)
    {
        using var dataFolder = new DataFolder(options.DataDirectory);
        using var game = new DesktopGame(options.Launch, dataFolder, options.Size);
        while (game.IsRunning)
        {
            game.Frame();
        }
    }
}
