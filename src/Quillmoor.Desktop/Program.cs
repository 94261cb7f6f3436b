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

        // Said after the quit save, so that it can tell whether that save landed.
        Console.Error.WriteLine(dataFolder.SaveFailure is null
            ? $"{loss}, so Quillmoor saved and stopped."
            : $"{loss}, so Quillmoor stopped, and its progress could not be saved.");
        return 1;
    }
}
