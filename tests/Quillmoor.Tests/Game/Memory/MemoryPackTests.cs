/*
 * Covers the memory shop: buying packs, opening their levels, the achievements earned, the
 * tester's controls and the level file. The driver starts in the shop with a chosen number of
 * tickets and of levels already won. Tests then tap through the purchase and compare storage,
 * packs and screen. Pack and level names count from 1, while the arrays they are checked against
 * count from 0.
 */
using Quillmoor.Dev.Bots;
using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Tests.Game.Memory;

public sealed class MemoryPackTests
{
    private static int Tickets => GameStorage.GetCurrency(Currency.Ticket, 0);

    /// <summary>
    /// Each case misses by one. With 3 of the first pack's 4 levels won, even 999 tickets do not
    /// help; with all 4 won, 54 tickets fall short of the price of 55.
    /// </summary>
    [Theory]
    [InlineData(3, 999, "NoPreviousPack", true)]
    [InlineData(4, 54, "NoTickets", false)]
    public async Task A_refused_purchase_shows_why_says_why_and_takes_nothing(int won, int tickets, string warning, bool isLocked)
    {
        using var game = Driver.InMemoryShop(tickets, won);
        var face = game.Find("Pack2/Buy").Children[0];
        Assert.Equal("kit/button-grey", face.Get<Image>().Sprite!.Name);
        Assert.Equal((true, true), (game.IsShown("Pack2/Cover/Lock/lock"), game.IsShown("Pack2/Buy/Content")));
        // The button is grey in both cases, so the colour of the price tells the reasons apart:
        // only missing tickets turn it to the harm colour.
        Assert.Equal(isLocked ? Color.White : Palette.Harm, game.Find("Pack2/Buy").FindAll<Label>()[0].Style.Face);
        game.Tap("Pack2/Buy");
        game.WaitFor(WarningWindow.Data);
        Assert.Contains(await warning.Translate(), game.Texts(WarningWindow.Data.ID));
        Assert.Equal((false, tickets), (MemoryPacks.All[1].Bought, Tickets));
    }

    [Fact]
    public void A_pack_is_paid_for_once_and_opens_its_levels_one_by_one()
    {
        using var game = Driver.InMemoryShop(tickets: 100);
        // No level is open in the shop, and that must not pass for being in level number 0.
        Assert.False(new CurrentMemoryLevelNumberCondition(0).IsCompleted(game.Resolve<DiContainer>()));
        var buy = Screen.PixelOf(game.Find("Pack1/Buy"));
        game.TapAt(buy);
        game.TapAt(buy);
        game.Run(0.6f);
        // The pack costs 30 of the 100 tickets. A second payment from the double tap would leave
        // 40.
        Assert.Equal(70, Tickets);
        Assert.Equal([true, false, false, false], OpenLevels(game));

        game.Tap("Level1");
        game.WaitFor(MemoryWindow.Data);
        Assert.False(game.IsShown("Creator"));
        game.WaitForDeal();
        game.MatchAll();
        game.Tap("Continue");
        game.WaitFor(GreatJourneyWindow.Data);
        Assert.Equal([true, true, false, false], OpenLevels(game));
        // The names must come in this order and once each, so a repeated purchase or start would
        // fail here too.
        Assert.Equal(
            ["BuyMemory_1", "PlayMemory_1", "StartMemory", "WinMemory"],
            game.AnalyticsNames().Where(name => name.Contains("Memory")));
        Assert.Equal(
            ["MusicGreatJourneyPlay", "MusicWin", "MusicGreatJourneyMenu"],
            game.Heard.Where(key => key.StartsWith("Music")).TakeLast(3));
    }

    [Fact]
    public void The_last_purchase_and_the_last_levels_earn_their_achievements()
    {
        using var game = Driver.InMemoryShop(tickets: 100, won: 12);
        AchievementItem[] achievements =
            [Achievements.ExpertOnWorldWonders, Achievements.CardCollector, Achievements.MemoVirtuoso];
        // The query runs again at each assertion, so the same array shows the state before and
        // after the purchase.
        Assert.Equal([true, false, false], achievements.Select(achievement => achievement.IsCompleted));

        game.Tap("Pack4/Buy");
        Assert.Equal([true, true, false], achievements.Select(achievement => achievement.IsCompleted));

        game.OpenMemoryLevel(16);
        // Longer frames let the bot finish the large board in fewer steps.
        game.FrameTime = 0.05f;
        Assert.True(new MemoryBot(game).Play());
        game.Tap("Continue");
        game.WaitFor(GreatJourneyWindow.Data);
        Assert.True(Achievements.MemoVirtuoso.IsCompleted);
    }

    [Fact]
    public void A_list_of_one_pack_has_a_position_and_a_worse_win_keeps_the_best_stars()
    {
        using var game = Driver.InMemoryShop(won: 1);
        var list = game.Find("List").Get<ScrollView>();
        // With a single pack there is no distance between first and last to measure a position on,
        // yet the result must still be 1.
        list.Node.Add(new MemoryScrollRectBaseValue(list, MemoryPacks.All[..1]));
        Assert.Equal(1, list.NormalizedPosition);

        MemoryPacks.Levels[0].RecordWin(2);
        Assert.Equal(3, MemoryPacks.Levels[0].BestStarCount);
    }

    [Fact]
    public void A_tester_cycles_through_the_levels_without_completing_the_chosen_one()
    {
        using var game = Driver.InMemoryShop(options: new() { Launch = new() { IsTestBuild = true } });
        game.OpenMemoryLevel(3);
        // A number past the end is held to the last level, 16, and going on from there wraps round
        // to level 1. Winning that one must not mark level 3, which was opened from the shop.
        game.Resolve<MemoryLevelCreator>().PlayGame(99);
        Assert.Equal(16, game.Memory.CurrentLevel);
        game.Tap("NextLevel");
        game.WaitForDeal();
        Assert.Equal(["Level 1"], game.Texts("Level"));

        game.MatchAll();
        Assert.False(MemoryPacks.Levels[2].Complete);
    }

    [Theory]
    [InlineData("\"cardForWin\": 2", "\"cardForWin\": 5", "level 1: columns times rows")]
    [InlineData("\"sun-hat\"", "\"top-hat\"", "level 1: icon")]
    [InlineData("\"price\": 55", "\"price\": -1", "pack 2: price")]
    public void A_faulty_file_names_the_field(string good, string bad, string message)
    {
        // If the text to be replaced were no longer in the file, nothing would change, Parse would
        // not throw and the case would fail instead of passing unnoticed.
        var json = File.ReadAllText(AssetFiles.PathOf("levels/memory.json")).Replace(good, bad);
        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(() => MemoryPacks.Parse(json)).Message);
    }

    private static IEnumerable<bool> OpenLevels(Driver game) =>
        game.Find("Pack1").FindAll<MemoryLevelElementView>().Select(level => level.Node.Get<Button>().Interactable);
}
