namespace Quillmoor.Tests.Content.Levels;

public sealed class HudTests
{
    // The clock beside the end of its bar, and the bar a good share of the screen's width, before and after a live resize.
    [Theory]
    [InlineData(540, 960, 1280, 720)]
    [InlineData(1280, 720, 1900, 800)]
    [InlineData(1900, 800, 540, 960)]
    public void The_clock_stands_beside_the_food_bar_which_grows_with_a_wide_screen(int width, int height, int newWidth, int newHeight)
    {
        using var game = Driver.InLevel(options: new DriverOptions { Size = new Vector2(width, height) });
        foreach (var size in new[] { new Vector2(width, height), new Vector2(newWidth, newHeight) })
        {
            game.Runtime.Resize(size);
            game.Frame();
            var (bar, clock) = (ScreenRect.Of(game.Find("FoodBar")), ScreenRect.Of(game.Find("FoodBar/Clock")));
            Assert.InRange(clock.Min.X - bar.Max.X, 0, 100);
            Assert.InRange(clock.Center.Y, bar.Min.Y, bar.Max.Y);
            Assert.True(ScreenRect.Whole.Holds(clock), $"At {size} the clock is off screen.");

            // As long on the screen as in a portrait window of the same height, and never shorter than the counters above.
            var pixels = bar.Size.X * Screen.CanvasScale;
            Assert.True(pixels >= 0.38f * Math.Min(size.X, size.Y * 1.3f), $"At {size} the bar is {pixels} px long.");
        }
    }
}
