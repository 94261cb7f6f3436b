using Quillmoor.Platform.Sheets;

namespace Quillmoor.Tests.Content;

// What comes in along the top of the screen covers neither the title nor the hero of the window under it.
public sealed class TopCardTests
{
    // In play the top is clear, so a toast keeps to it. On the win window, wide, the toast passes beside the cat and the
    // title along the top; upright, the top has no room beside them, so it comes up from the bottom, over the banner
    // rather than over the window's buttons, and smaller where even the banner's room is short.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void An_achievement_toast_keeps_clear_of_the_cat_the_title_and_the_words_of_the_win_window(int width, int height)
    {
        using var game = Driver.InLevel(age: 18, options: new DriverOptions { Size = new Vector2(width, height) });
        game.Resolve<AchievementAwarder>().Award(Achievements.Villager);
        game.Run(1);
        var inPlay = ScreenRect.Of(game.Find("Toast"));
        Assert.True(ScreenRect.Whole.Holds(inPlay) && inPlay.Min.Y > 0, $"the toast at {inPlay} should rest along the top");
        game.Run(3);

        // Food of many kinds takes two rows, and so the tallest win window.
        GameItemType[] feast = [GameItemType.Cheese, GameItemType.Drumstick, GameItemType.Fish, GameItemType.Hamburger, GameItemType.HalloweenCandy, GameItemType.HalloweenDonut];
        for (var i = 0; !game.Levels.HasEnded; i++)
        {
            game.DropOnCat(feast[i % feast.Length]);
        }

        game.WaitFor(ResultWindows.Win);
        game.Resolve<AchievementAwarder>().Award(Achievements.FishFan);
        game.Run(1);
        var (toast, window) = (game.Find("Toast"), game.Find(ResultWindows.Win.ID));
        AssertClear(toast, window);
        var drawn = ScreenRect.Of(toast);
        Assert.True(ScreenRect.Whole.Holds(drawn), $"the toast at {drawn} is not wholly on screen");
        Assert.DoesNotContain(window.FindAll<Label>(), label => label.Text.Length > 0 && drawn.Overlaps(ScreenRect.OfText(label)));
        Assert.DoesNotContain(window.FindAll<Button>(), button => drawn.Overlaps(ScreenRect.Of(button.Node)));

        // Where it meets the banner, the card is drawn over it.
        var banner = game.Find("AdBanner");
        if (drawn.Overlaps(ScreenRect.Of(banner)))
        {
            Assert.Equal(0, Coverage.Between([toast.Get<Graphic>()], banner.FindAll<Graphic>()).ShownThrough);
        }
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
