using Quillmoor.Platform.Sheets;

namespace Quillmoor.Tests.Content;

// What comes in along the top of the screen covers neither the title nor the hero of the window under it.
public sealed class TopCardTests
{
    [Fact]
    public void An_achievement_toast_passes_beside_the_cat_and_the_title_of_the_win_window()
    {
        using var game = Driver.InLevel(options: new DriverOptions { Size = new Vector2(1280, 720) });
        while (!game.Levels.HasEnded)
        {
            game.DropOnCat(GameItemType.Fish);
        }

        game.WaitFor(ResultWindows.Win);
        game.Resolve<AchievementAwarder>().Award(Achievements.FishFan);
        game.Run(1);
        AssertClear(game.Find("Toast"), game.Find(ResultWindows.Win.ID));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_notice_passes_beside_the_title_of_the_settings(int width, int height)
    {
        using var game = Driver.InMenu(new DriverOptions { Size = new Vector2(width, height) });
        game.DismissPopups();
        game.Resolve<WindowController>().OpenPopup(SettingsWindow.Data).Forget();
        game.WaitFor(SettingsWindow.Data);
        game.Resolve<ISheets>().ShowNotice("NoticeNoBrowser");
        game.Run(1);
        AssertClear(game.Find("Notice"), game.Find(SettingsWindow.Data.ID));
    }

    private static void AssertClear(Node card, Node window)
    {
        var drawn = ScreenRect.Of(card);
        foreach (var image in window.FindAll<Image>().Where(image => image.Sprite?.Name is { } name && (name == "kit/ribbon" || name.StartsWith("cats/poses/"))))
        {
            Assert.False(drawn.Overlaps(ScreenRect.Of(image.Node)), $"{card.Name} covers {image.Sprite!.Name} of {window.Name}");
        }
    }
}
