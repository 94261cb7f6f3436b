/*
 * Opens the achievements window in languages with long words and checks, by rectangles on the
 * screen, that no row's title or description touches its badge or prize.
 */
namespace Quillmoor.Tests.Game.Rewards;

public sealed class AchievementRowTests
{
    // The languages with the longest titles and descriptions.
    [Theory]
    [InlineData("tr")]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("vi")]
    public void Every_row_keeps_its_words_clear_of_its_badge_and_prize_and_draws_each_title_at_full_size(string language)
    {
        using var game = Driver.InMenu(new DriverOptions { SystemLanguage = language });
        game.DismissPopups();
        game.Resolve<WindowController>().OpenPopup(AchievementsWindow.Data).Forget();
        game.WaitFor(AchievementsWindow.Data);
        foreach (var row in game.All<AchievementView>().Select(view => view.Node))
        {
            // Order matters here: a row's first label is its title and the second its description,
            // and its first child, taken below, is the badge.
            var (title, body) = (row.FindAll<Label>()[0], row.FindAll<Label>()[1]);
            var prize = ScreenRect.Of(row.Descendants().First(node => node.Name == "ClaimPrize"));
            var badge = ScreenRect.Of(row.Children[0]);
            foreach (var words in new[] { title, body })
            {
                var drawn = ScreenRect.OfText(words);
                Assert.False(drawn.Overlaps(prize) || drawn.Overlaps(badge), $"\"{words.Text}\" of {row.Name} runs into its badge or prize");
            }

            // A title squeezed to fit would be drawn below its style's size, so equality shows
            // that it was not shrunk.
            Assert.True(title.DrawnSize == title.Style.Size, $"\"{title.Text}\" is drawn smaller than the other titles");
        }
    }
}
