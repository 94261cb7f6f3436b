/*
 * Kills a saving process eight times over one shared folder, then loads what it left in a
 * windowless game.
 */
using Quillmoor.Dev.Saves;

namespace Quillmoor.Tests.Desktop;

public class KilledSaveTests
{
    [Fact]
    public void Killed_at_any_instant_the_game_restarts_with_a_whole_recent_save()
    {
        var directory = Directory.CreateTempSubdirectory("quillmoor-").FullName;
        for (var kill = 0; kill < 8; kill++)
        {
            using var saver = Processes.Start("", "Quillmoor.Dev.dll", "save-loop", directory);
            // Waiting for the first report puts the kill inside the saving, 5 to 26 milliseconds
            // later.
            var lastReported = int.Parse(saver.StandardOutput.ReadLine()!);
            Thread.Sleep(5 + (3 * kill));
            saver.Kill();
            saver.WaitForExit();

            using var game = Driver.Start(new DriverOptions { DataDirectory = directory }, driver => driver.Frame());
            var count = DataConverter.GetInt(SaveLoopCommand.Key, 0);
            // Saving goes on after the report, so the count may be higher but not lower.
            Assert.InRange(count, lastReported, int.MaxValue);
            Assert.Equal(count.ToString(), DataConverter.GetString(SaveLoopCommand.Key, null));
            Assert.Empty(Directory.GetFiles(directory, "*.corrupt-*"));
        }

        Directory.Delete(directory, recursive: true);
    }
}
