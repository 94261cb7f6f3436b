namespace Quillmoor.Desktop;

/// <summary>Runs the game in a window.</summary>
public static class Program
{
    public static int Main(string[] args) =>
        args is [StandardErrorRelay.Verb, var logPath] ? StandardErrorRelay.Run(logPath) : CommandLine.Run(args, Play);

    private static int Play(DesktopOptions options)
    {
        using var dataFolder = new DataFolder(options.DataDirectory);
        LibraryChatter.Capture(dataFolder.PathOf(LogFile.FileName));
        string? loss;
        using (var game = new DesktopGame(options.Launch, dataFolder, options.Size))
        {
            while (game.IsRunning)
            {
                game.Frame();
            }

            loss = game.Loss;
        }

        if (loss is null)
        {
            return 0;
        }

        Console.Error.WriteLine(loss);
        return 1;
    }
}
