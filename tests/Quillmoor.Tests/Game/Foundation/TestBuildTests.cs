namespace Quillmoor.Tests.Game.Foundation;

public class TestBuildTests
{
    [Fact]
    public void The_console_shows_a_bounded_coloured_log_and_Space_saves_a_screenshot()
    {
        using var game = InTestBuild();
        for (var i = 0; i < 1000; i++)
        {
            Log.Warning($"line {i}");
        }

        game.ExpectError("broken line");
        Log.Info("plain line");
        Log.Error("broken line");

        game.Tap("Logs");
        var shown = game.Texts("LogPanel/Lines").Single();
        Assert.Matches(@"<color=yellow>\[\d\d:\d\d:\d\d\] \[Warning\] : line 999\n\[StackTrace\] : \n</color>", shown);
        Assert.Matches(@"<color=white>\[\d\d:\d\d:\d\d\] \[Log\] : plain line\n", shown);
        Assert.Matches(@"<color=red>\[\d\d:\d\d:\d\d\] \[Error\] : broken line\n", shown);
        Assert.DoesNotContain("line 1\n", shown);

        game.Tap("Clear");
        Assert.Equal([""], game.Texts("LogPanel/Lines"));

        game.Press(Key.Space);
        Assert.Single(Directory.GetFiles(game.DataDirectory, "Screenshot_2027-04-1?_*.png"));
    }

    [Fact]
    public void Other_builds_show_no_console_and_save_no_screenshot()
    {
        using var game = Driver.Start(null, driver => driver.Run(2));
        game.Press(Key.Space);

        Assert.False(game.IsShown("Logs"));
        Assert.Empty(Directory.GetFiles(game.DataDirectory, "Screenshot_*"));
    }

    [Fact]
    public void The_pool_takes_over_its_oldest_copy_and_a_trigger_puts_copies_away()
    {
        using var game = InTestBuild();
        game.Tap("Logs");
        game.Tap("Pool");
        game.Run(0.5f);

        game.FrameTime = 1 / 500f;
        for (var i = 0; i < 5; i++)
        {
            game.Press(Key.Return);
        }

        Assert.Equal(3, game.All<TestObject>().Count);
        game.Run(1);
        Assert.Empty(game.All<TestObject>());
        Assert.Equal((3, 3), (game.Logged.Count(line => line == "Cheese"), game.Logged.Count(line => line == "Destroy")));
    }

    private static Driver InTestBuild() =>
        Driver.Start(new DriverOptions { Launch = new LaunchOptions { IsTestBuild = true } }, game => game.Run(2));
}
