/*
 * Checks the settings window against what the game stores, in both directions: changes made by
 * pointer must outlast a restart, and a stored volume must show without being stored again. Both
 * tests open the window through OpenSettings.
 */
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
        // One tap on Previous is expected to wrap round from the first language to the last code.
        Assert.Equal(Languages.Codes[^1], game.Resolve<LocalizationManager>().GetLanguage());
    }

    [Fact]
    public void The_slider_shows_the_stored_volume_without_writing_it_back()
    {
        using var game = new Driver();
        game.Run(1);
        GameStorage.Music = 0.3f;
        // Counting the change events tells a mere display of 0.3 (no event) from a real change to
        // 0.8 (one event).
        var writes = 0;
        void Count() => writes++;
        GameStorage.OnMusicChanged.Subscribe(Count);

        OpenSettings(game);
        var slider = game.Find("MusicSlider").Get<Slider>();
        Assert.Equal((0.3f, 0), (slider.Value, writes));

        slider.Value = 0.8f;
        GameStorage.OnMusicChanged.Unsubscribe(Count);
        Assert.Equal((0.8f, 1), (GameStorage.Music, writes));
    }

    private static void OpenSettings(Driver game)
    {
        game.Run(1);
        game.Resolve<WindowController>().OpenPopup(SettingsWindow.Data).Forget();
        game.WaitFor(SettingsWindow.Data);
    }
}
