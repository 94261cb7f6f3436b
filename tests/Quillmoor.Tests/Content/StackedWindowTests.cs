/*
 * Stacks three windows and checks that only the top one has its ribbon on screen while the lower
 * ones stay open. Closing the upper two must bring back the first with its ribbon and its Escape
 * key.
 */
namespace Quillmoor.Tests.Content;

public sealed class StackedWindowTests
{
    [Fact]
    public void A_window_opened_over_another_reads_alone_and_the_one_below_comes_back_with_its_keys_when_it_closes()
    {
        using var game = Driver.InMenu();
        game.DismissPopups();
        var windows = game.Resolve<WindowController>();
        _ = windows.OpenPopup(SettingsWindow.Data);
        game.WaitFor(SettingsWindow.Data);
        Assert.Equal([SettingsWindow.Data.ID], Ribbons());

        // The loading window, and the retry over it, each hide what is below them while they are open.
        _ = windows.OpenPopup(LoadingWindow.Data);
        game.Run(0.5f);
        Assert.Equal([LoadingWindow.Data.ID], Ribbons());
        _ = windows.OpenPopup(RetryWindow.Data);
        game.WaitFor(RetryWindow.Data);
        Assert.Equal([RetryWindow.Data.ID], Ribbons());
        Assert.True(game.IsShown(SettingsWindow.Data), "The window below should stay open.");

        // Both are closed before any time runs, so the 0.6 seconds cover the two closings
        // together.
        _ = windows.ClosePopup(RetryWindow.Data);
        _ = windows.ClosePopup(LoadingWindow.Data);
        game.Run(0.6f);
        Assert.Equal([SettingsWindow.Data.ID], Ribbons());
        // This closes the settings only if Escape reaches them again after the windows above are
        // gone.
        game.Press(Key.Escape);
        game.Run(0.6f);
        Assert.False(game.IsShown(SettingsWindow.Data));
    }

    private static List<string> Ribbons() => Coverage.RibbonsOnScreen().ConvertAll(window => window.Name);
}
