using Quillmoor.Dev.Crashes;

namespace Quillmoor.Tests.Desktop;

public class StandardErrorTests
{
    [Theory]
    [InlineData("exit", "")]
    [InlineData("exception", "Unhandled exception. System.InvalidOperationException: Nothing is left to play.")]
    [InlineData("fail-fast", "Process terminated.")]
    [InlineData("stack-overflow", "Stack overflow.")]
    [InlineData("abort", "libexample.c:12: open_card: Assertion `cards > 0' failed.")]
    public void What_a_dying_process_says_reaches_the_terminal_and_all_that_the_libraries_said_reaches_the_log(string way, string last)
    {
        var directory = Directory.CreateTempSubdirectory("quillmoor-").FullName;

        var (exitCode, _, terminal) = Processes.Run("", "Quillmoor.Dev.dll", "crash", way, directory);

        var log = File.ReadAllText(Path.Combine(directory, LogFile.FileName));
        Directory.Delete(directory, recursive: true);
        Assert.Contains($" Log: {CrashCommand.Chatter}\n", log);
        Assert.DoesNotContain(CrashCommand.Chatter, terminal);
        if (last == "")
        {
            Assert.Equal(0, exitCode);
            Assert.Equal("", terminal);
        }
        else
        {
            Assert.NotEqual(0, exitCode);
            Assert.Contains(last, terminal.Split('\n')[0]);
            Assert.Contains($" Error: {terminal.Split('\n')[0]}", log);
            Assert.EndsWith(terminal.ReplaceLineEndings("\n").TrimEnd(), log.TrimEnd());
        }
    }
}
