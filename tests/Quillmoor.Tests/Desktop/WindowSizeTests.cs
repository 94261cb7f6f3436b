/*
 * Checks the window size chosen for a screen, with the frame's share of the room taken off first.
 */
using Quillmoor.Desktop;

namespace Quillmoor.Tests.Desktop;

public class WindowSizeTests
{
    /// <summary>
    /// A room of 1920 by 1080 leaves 1904 by 1032 inside the frame. So 2560 by 1080 shrinks by
    /// 1904/2560 to 1904 by 803, while 8192 by 200 keeps its height of 200 instead of falling to
    /// about 46.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1920, 1080, 540, 960)]
    [InlineData(2560, 1080, 1920, 1080, 1904, 803)]
    [InlineData(1080, 2160, 1920, 1080, 516, 1032)]
    [InlineData(540, 960, 1366, 768, 405, 720)]
    [InlineData(1904, 1032, 1920, 1080, 1904, 1032)]
    [InlineData(8192, 200, 1920, 1080, 1904, 200)]
    public void A_window_larger_than_the_room_on_screen_shrinks_to_fit_it_with_its_frame_keeping_its_shape(
        int width, int height, int roomWidth, int roomHeight, int fittedWidth, int fittedHeight)
    {
        var fitted = WindowSize.Fit(new Vector2(width, height), new Vector2(roomWidth, roomHeight));

        Assert.Equal(new Vector2(fittedWidth, fittedHeight), fitted);
    }
}
