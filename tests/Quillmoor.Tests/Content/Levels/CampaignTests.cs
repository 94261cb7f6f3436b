/*
 * Checks the campaign's data and that its levels can be won. The data tests hold the loaded
 * campaign against the level files, the README and deliberately spoilt JSON, while the play tests
 * steer a level with held keys or with CatchBot. The first test gathers known items as it reads,
 * so it depends on areas and rows coming in playing order.
 */
using Quillmoor.Dev.Bots;

namespace Quillmoor.Tests.Content.Levels;

public sealed class CampaignTests
{
    [Fact]
    public void Every_item_is_introduced_by_a_card_before_it_falls_and_at_most_two_at_once()
    {
        Assert.Equal(Campaign.All.Count, Campaign.All.DistinctBy(level => level.Asset.UUID).Count());
        Assert.All(Campaign.All, level => Assert.Equal(ItemWeight.MAX, level.Items.Sum(entry => entry.Percent), 6));

        var known = new HashSet<GameItemType>();
        var areas = Campaign.All.Select(level => Campaign.AreaName(level.World, level.Area)).Distinct();
        foreach (var row in areas.SelectMany(LevelFile.Read))
        {
            // Add returns true only for an item not met before, so the filter picks the new items
            // and remembers them in one go. With Fish known, a row of Fish and Cheese leaves
            // Cheese, which must then be its one hint. ToList makes the filter run once; a second
            // pass would find nothing new.
            Assert.Equal(row.Weights.Keys.Concat(row.Percents.Keys).Where(known.Add).Order().ToList(), row.Hints.Order());
            Assert.InRange(row.Hints.Length, 0, 2);
        }

        Assert.Equal(Enum.GetValues<GameItemType>(), known.Order());
    }

    [Fact]
    public void The_readme_counts_the_levels_there_are()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the one that holds the solution file.
        while (!File.Exists(Path.Combine(folder.FullName, "Quillmoor.slnx")))
        {
            folder = folder.Parent!;
        }

        Assert.Contains($" {Campaign.All.Count} levels ", File.ReadAllText(Path.Combine(folder.FullName, "README.md")));
    }

    [Theory]
    [InlineData("\"lives\": 3", "\"lives\": 0", "level 1: lives")]
    [InlineData("\"lives\": 3,", "", "lives")]
    [InlineData("\"item\": \"Fish\"", "\"item\": \"Cactus\"", "level 1: quest.item")]
    [InlineData("{ \"Fish\": 4, \"Cheese\": 4 }", "{}", "level 1: weights must not be empty")]
    public void A_faulty_level_file_names_the_field(string text, string replacement, string message)
    {
        var json = File.ReadAllText(AssetFiles.PathOf("levels/village.json")).Replace(text, replacement);
        Assert.Contains(
            message, Assert.ThrowsAny<Exception>(() => LevelFile.Parse(json)).Message, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void Clumsy_sweeping_wins_the_first_level()
    {
        using var game = Driver.InLevel(hasWaves: true);
        // Holds left in even passes and right in odd ones, a second each, for 70 seconds at most.
        for (var sweep = 0; sweep < 70 && !game.Levels.HasEnded; sweep++)
        {
            game.Runtime.Input.SetKey(Key.Left, isDown: sweep % 2 == 0);
            game.Runtime.Input.SetKey(Key.Right, isDown: sweep % 2 == 1);
            game.Run(1);
        }

        Assert.True(game.Counter(Currency.Food) >= Campaign.First.Points);
    }

    [Theory]
    [InlineData(411, 960)]
    [InlineData(2240, 960)]
    public void The_hardest_level_can_be_won_in_any_window(int width, int height)
    {
        using var game = Driver.InLevel(
            Campaign.Levels(0, 4)[^1], lives: 6, hasWaves: true, options: new() { Size = new Vector2(width, height) });
        Assert.True(new CatchBot(game).Play());
    }
}
