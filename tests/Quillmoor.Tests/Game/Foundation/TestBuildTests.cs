/*
 * Checks the tools that a launch with IsTestBuild adds, which are the log console, the screenshot
 * key and the object pool demo, and that a normal launch lacks the first two. Tests log lines or
 * press keys through the driver, then read the panel's text, its place in pixels or the files in
 * the data folder.
 */
namespace Quillmoor.Tests.Game.Foundation;

public class TestBuildTests
{
    [Fact]
    public void The_console_shows_a_bounded_coloured_log_and_Space_saves_a_screenshot()
    {
        using var game = InTestBuild();
        // Far more lines than the console keeps, so the newest is shown and the early ones are
        // gone.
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

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_console_keeps_its_pixel_places_its_text_at_the_top_left_and_scrolls_both_ways(int width, int height)
    {
        using var game = Driver.Start(
            new DriverOptions { Launch = new LaunchOptions { IsTestBuild = true }, Size = new Vector2(width, height) }, driver => driver.Run(2));

        // Pixels here count from the bottom left; the console's places count from the top left.
        Vector2 FromTopLeft(float x, float y) => new(x, height - y);
        AssertNear(FromTopLeft(170, 170), Screen.PixelOf(game.Find("Logs")));
        AssertNear(FromTopLeft(270, 170), Screen.PixelOf(game.Find("Clear")));

        game.Tap("Clear");
        Log.Info("short");
        game.Tap("Logs");
        var panel = game.Find("LogPanel");
        AssertNear(FromTopLeft(120, 220), Corner(panel));
        // The panel grows with the screen and keeps fixed margins: at 1280 x 720 it is 1040 x 380
        // pixels. Its size is in canvas units, hence the two scales.
        AssertNear(new Vector2(width - 240, height - 340), panel.Size * panel.WorldScale * Screen.CanvasScale);
        var lines = game.Find("LogPanel/Page/Lines");
        AssertNear(FromTopLeft(132, 232), Corner(lines));

        for (var i = 0; i < 60; i++)
        {
            // Sixty long lines outgrow the panel in both directions, which leaves room to scroll
            // both ways.
            Log.Info($"line {i} " + new string('x', 120));
        }

        game.Frame();
        var before = Corner(lines);
        var middle = Screen.PixelOf(panel);
        game.Drag(middle, middle + new Vector2(-100, 150));
        AssertNear(before + new Vector2(-100, 150), Corner(lines));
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

        // Very short frames keep the five presses close together, so the copies are counted before
        // the trigger puts them away.
        game.FrameTime = 1 / 500f;
        for (var i = 0; i < 5; i++)
        {
            game.Press(Key.Return);
        }

        // Five presses leave three copies: once three are out, a further press reuses the oldest.
        Assert.Equal(3, game.All<TestObject>().Count);
        game.Run(1);
        Assert.Empty(game.All<TestObject>());
        Assert.Equal((3, 3), (game.Logged.Count(line => line == "Cheese"), game.Logged.Count(line => line == "Destroy")));
    }

    /// <summary>
    /// Offsets count from the node's centre, so half its width to the left and half its height up
    /// give the top left corner.
    /// </summary>
    private static Vector2 Corner(Node node) => Screen.PixelOf(node, new Vector2(-node.Size.X / 2, node.Size.Y / 2));

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 2, $"Expected {expected}, was {actual}.");

    private static Driver InTestBuild() =>
        Driver.Start(new DriverOptions { Launch = new LaunchOptions { IsTestBuild = true } }, game => game.Run(2));
}
