/*
 * Starts the real program with arguments it cannot run on, and expects a nonzero exit code and a
 * single line of errors that holds the given words.
 */
namespace Quillmoor.Tests.Desktop;

public class CommandLineTests
{
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--store Corner", "Corner")]
    [InlineData("--event Easter", "Easter")]
    [InlineData("--size 5x", "5x")]
    [InlineData("--settings /no/such.json", "/no/such.json")]
    [InlineData("--data-dir /dev/null/save", "cannot be used")]
    [InlineData("--data-dir TEMP", "needs a display")]
    public void What_stops_the_game_from_starting_is_said_in_one_sentence(string arguments, string expected)
    {
        var directory = Directory.CreateTempSubdirectory("quillmoor-");

        // The empty display is what stops the last case, whose folder is usable. Arguments are
        // split at spaces.
        var (exitCode, _, errors) = Processes.Run("", "Quillmoor.dll", arguments.Replace("TEMP", directory.FullName).Split(' '));

        directory.Delete(recursive: true);
        Assert.NotEqual(0, exitCode);
        Assert.Contains(expected, Assert.Single(errors.Split('\n')));
    }
}
