/*
 * Opens a small popup three times in one game and closes it once by each route: a tap on its
 * button, Return and Escape. All three end in a click on the same button, since the window binds
 * both keys to the node that carries ClosePopupBtn.
 */
using Quillmoor.Platform.Localization;

namespace Quillmoor.Tests.Content;

/// <summary>A window made as <c>docs/adding.md</c> shows a newcomer, so that the page's example keeps building and working.</summary>
public sealed class NewWindowTests
{
    [Fact]
    public void A_window_made_as_the_page_shows_opens_and_closes_by_its_button_and_both_keys()
    {
        using var game = Driver.InMenu();
        var windows = game.Resolve<WindowController>();
        Action[] closes = [() => game.Tap("ThanksPopup/Ok"), () => game.Press(Key.Return), () => game.Press(Key.Escape)];
        foreach (var close in closes)
        {
            windows.OpenPopup(ThanksWindow.Data).Forget();
            game.WaitFor(ThanksWindow.Data);
            Assert.Contains(Locales.Text("ThanksBody"), game.Texts("ThanksPopup"));
            close();
            game.Run(0.5f);
            Assert.False(game.IsShown(ThanksWindow.Data));
        }
    }

    private static class ThanksWindow
    {
        public static readonly WindowData Data = new("ThanksPopup", Build);

        /// <summary>
        /// Keep hands the button out from inside the nested call, so that the two key bindings at
        /// the end can name it.
        /// </summary>
        private static Node Build() =>
            Kit.Popup(
                Kit.Panel("Thanks", Kit.Text("ThanksBody", TextStyles.Body, Kit.InnerWidth, 200))
                    .WithActions(Kit.MainButton("Ok").With(new ClosePopupBtn(Data)).Keep(out var ok)))
            .EnterClicks(ok)
            .EscapeClicks(ok);
    }
}
