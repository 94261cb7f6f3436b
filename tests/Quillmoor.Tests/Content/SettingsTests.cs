namespace Quillmoor.Tests.Content;

public class SettingsTests
{
    [Fact]
    public void Volume_and_language_survive_a_restart()
    {
        using var game = new Driver();
        OpenSettings(game);
        var slider = game.Find("MusicSlider");
        game.Drag(Screen.PixelOf(slider), Screen.PixelOf(slider, new Vector2(-400, 0)));
        game.Tap("Previous");

        game.Restart();
        OpenSettings(game);

        Assert.Equal(1, game.Find("MusicSlider").Get<Slider>().Value);
        Assert.Equal("hi", game.Resolve<LocalizationManager>().GetLanguage());
    }

    private static void OpenSettings(Driver game)
    {
        game.Run(1);
        game.Resolve<WindowController>().OpenPopup(SettingsWindow.Data).Forget();
        game.WaitFor(SettingsWindow.Data);
    }
}
