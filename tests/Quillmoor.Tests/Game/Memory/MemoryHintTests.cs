/*
 * Checks that the memory game's clock stands still during anything that interrupts play, here a
 * hint's ad, the warning after a failed ad, and a lesson. Each test notes the clock or the time
 * scale, lets the interruption run, and compares again once play resumes.
 */
using Quillmoor.Game.Minigames.MemoryGame;
using Quillmoor.Platform.Ads;

namespace Quillmoor.Tests.Game.Memory;

public sealed class MemoryHintTests
{
    [Theory]
    [InlineData(Store.PlayMarket)]
    [InlineData(Store.YandexGames)]
    public void A_watched_ad_costs_no_time_and_lights_up_one_group(Store store)
    {
        using var game = Driver.InMemoryShop(options: new() { Launch = new() { Store = store } });
        game.OpenMemoryLevel(3);
        game.Tap("Hint");
        // Taken after the tap, so any second lost to the ad would show when the time scale is back
        // at 1.
        var time = game.Memory.CurrentTime.CurrentValue;
        game.RunUntil(() => Time.Scale == 1);
        Assert.Equal(time, game.Memory.CurrentTime.CurrentValue);
        Assert.Equal([MemoryWindow.Data.ID], game.OpenWindows);
        // Grouping the lit cards by ID must give a single group of two, not two cards from
        // different pairs.
        Assert.Equal([2], Lit(game).CountBy(card => card.CurrentCardData.ID).Select(group => group.Value));

        game.Run(5);
        Assert.Empty(Lit(game));
    }

    [Fact]
    public void After_a_failed_ad_play_resumes_when_the_warning_is_closed()
    {
        using var game = Driver.InMemoryShop();
        game.Resolve<LocalAdNetwork>().FailsToLoad = true;
        game.OpenMemoryLevel(3);
        game.Tap("Hint");
        game.WaitFor(WarningWindow.Data);
        Assert.Equal(0, Time.Scale);

        game.Tap("Ok");
        game.RunUntil(() => Time.Scale == 1);
        Assert.Empty(Lit(game));
        // A match after the warning proves that the board takes input again.
        game.Match();
        Assert.Equal(2, game.Memory.CompletedCard.CurrentValue);
    }

    [Fact]
    public void The_clock_stands_while_its_lesson_is_read()
    {
        using var game = Driver.InMemoryShop();
        // Marks the lesson as not yet seen; this must happen before the level opens and decides
        // whether to show it.
        GameStorage.SetTutorial(MemoryWindow.TutorialKey(3), false);
        game.OpenMemoryLevel(3);
        game.WaitFor(TutorialWindow.Data);
        var time = game.Memory.CurrentTime.CurrentValue;
        game.Run(3);
        Assert.Equal(time, game.Memory.CurrentTime.CurrentValue);

        game.SkipTutorial();
        game.Run(2);
        Assert.NotEqual(time, game.Memory.CurrentTime.CurrentValue);
    }

    /// <summary>
    /// A card counts as lit when its glow has any opacity. Single also demands exactly one glow
    /// node in every card.
    /// </summary>
    private static List<CardView> Lit(Driver game) =>
        game.Cards.FindAll(card => card.Node.Descendants().Single(node => node.Name == "card-glow").Get<Image>().Color.A > 0);
}
