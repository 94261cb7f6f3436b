/*
 * Checks how wins move a player through rounds, areas and worlds, who may skip levels, and how a
 * time turns into stars. Most tests read the LevelManager of a running game; the rules for the
 * next level and for stars are checked on small data built in place. Round, area and world indices
 * start at 0.
 */
namespace Quillmoor.Tests.Game.Level;

public sealed class ProgressTests
{
    [Fact]
    public void Wins_unlock_rounds_and_areas_and_replays_take_nothing_back()
    {
        using var game = Driver.InLevel();
        var levels = game.Levels;

        Win(0, 0, 2);
        Assert.Equal((3, 0), (levels.LastRound, levels.LastArea));
        Assert.True(Campaign.Level(0, 0, 3).Available);

        var (village, city) = (Campaign.Levels(0, 0).Count, Campaign.Levels(0, 1).Count);
        Win(0, 1, city - 1);
        // Level counts through the areas of the world: with 10 village and 8 city levels, the last
        // city level would be 10 + 8 - 1 = 17. Winning it opens area 2.
        Assert.Equal((village + city - 1, city, 2), (levels.Level, levels.LastRound, levels.LastArea));
        Assert.True(Campaign.Level(0, 2, 0).Available);
        Assert.True(GameStorage.IsUnlockedAchievement(levels.SelectLevelData.AchievementItem!.ID));

        levels.Area = 0;
        // Going back to an area selects the round won there before, not its first.
        Assert.Equal(2, levels.Round);
        Win(0, 0, 0);
        // Replaying round 0 leaves the furthest round and area as they were.
        Assert.Equal((3, 2), (levels.LastRound, levels.LastArea));
        Assert.Equal((3, 3, 3), (GameStorage.WinCount, GameStorage.SessionWinCount, GameStorage.GetPopupWinCount("RateUsPopup")));

        // OpenNextLevel records the win for the selected level, so the selection has to come
        // first.
        void Win(int world, int area, int round)
        {
            levels.SelectLevelData = Campaign.Level(world, area, round);
            levels.OpenNextLevel();
        }
    }

    [Fact]
    public void The_next_level_runs_through_a_world_and_then_starts_over()
    {
        var levels = new LevelManager([new GameWorld([3]), new GameWorld([5, 4])]);
        // World 1 has areas of 5 and 4 levels. Round 2 leads to 3, round 4 is the last of its area
        // and leads to the next one, and round 3 of the last area leads back to the very first
        // level.
        Assert.Equal(
            [(1, 0, 3), (1, 1, 0), (0, 0, 0)], [levels.NextLevel(1, 0, 2), levels.NextLevel(1, 0, 4), levels.NextLevel(1, 1, 3)]);
    }

    [Fact]
    public void Only_a_tester_can_jump_between_levels()
    {
        var village = Campaign.Levels(0, 0);
        // Starts on the last village level, so a single skip has to cross into the city.
        using var game = Driver.InLevel(village[^1], options: new() { Launch = new() { IsTestBuild = true } });
        game.Tap("Pause");
        Assert.Equal($"Level {village.Count}", game.Find("TesterLevel").Get<Label>().Text);
        game.Tap("SkipLevel");
        game.SkipHints();
        Assert.Equal("areas/city/background", game.Find("Background").Get<Image>().Sprite!.Name);

        game.Tap("Pause");
        game.Tap("FirstLevel");
        game.SkipHints();
        Assert.Same(Campaign.First, game.Levels.SelectLevelData);

        game.Restart(new LaunchOptions());
        game.SkipHints();
        game.Tap("Pause");
        // Waits for the pause window, so that a missing button cannot be explained by a window
        // that is not open yet.
        game.WaitFor(PauseWindow.Data);
        Assert.False(game.IsShown("SkipLevel"));
    }

    /// <summary>
    /// With a win time of 40, times of 40, 46 and 52 still earn 3, 2 and 1 stars, while 47 and 53
    /// each earn one fewer. The largest float must give 0 and not overflow into a star.
    /// </summary>
    [Theory]
    [InlineData(40, 3)]
    [InlineData(46, 2)]
    [InlineData(47, 1)]
    [InlineData(52, 1)]
    [InlineData(53, 0)]
    [InlineData(float.MaxValue, 0)]
    public void A_time_exactly_on_a_limit_earns_its_star(float time, int stars)
    {
        var first = Campaign.First;
        // The level is built here with its own win time, so the expected limits do not change with
        // the campaign's data.
        var level = new LevelData
        {
            Asset = first.Asset, CurrencyItem = first.CurrencyItem, QuestItem = first.QuestItem, Items = [], WinTime = 40,
        };
        Assert.Equal(stars, level.GetStarFromTime(time));
    }
}
