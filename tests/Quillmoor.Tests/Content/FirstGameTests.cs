/*
 * Checks that the first level's tip is fully opaque in the first game and gone after a restart.
 */
namespace Quillmoor.Tests.Content;

public class FirstGameTests
{
    [Fact]
    public void The_tip_is_shown_in_the_very_first_game_only()
    {
        using var game = Driver.InLevel();
        Assert.Equal(1, game.Find("FirstLevelTipText").Get<CanvasGroup>().Alpha);

        game.Restart();
        game.SkipHints();
        Assert.False(game.IsShown("FirstLevelTipText"));
    }
}
