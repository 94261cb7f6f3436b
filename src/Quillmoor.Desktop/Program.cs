namespace Quillmoor.Desktop;

/// <summary>Runs the game in a window.</summary>
public static class Program
{
    public static int Main(string[] args) =>
        CommandLine.Run(args, Play);

    private static int Play(DesktopOptions options)
    {
        using var dataFolder = new DataFolder(options.DataDirectory);
        LibraryChatter.Capture(dataFolder);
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
