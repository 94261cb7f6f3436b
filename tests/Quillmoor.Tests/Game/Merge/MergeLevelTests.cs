/*
 * Takes the merge levels from the shop to the result window and checks what is paid, stored and
 * shown. The driver starts either in the shop with given keys and wins, or directly in a level.
 * MergeToTarget plays a level to its win and MergePair adds single merges. Stars depend on which
 * kind is merged, so tests choose the kind to get a good or a poor win. Levels are numbered from 1
 * in the game and from 0 in the array.
 */
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Tests.Game.Merge;

public class MergeLevelTests
{
    private static MergeLevelViewData[] Levels => MergeLevels.All;

    [Theory]
    [InlineData(false, 100, "NoPreviousLevel")]
    [InlineData(true, 9, "NoKeys")]
    public async Task A_refused_purchase_says_why_and_takes_nothing(bool isFirstWon, int keys, string warning)
    {
        using var game = MergeSteps.InMergeShop(keys, won: isFirstWon ? 1 : 0);

        game.Tap("MergeLevel2/Buy");
        game.WaitFor(WarningWindow.Data);

        Assert.Contains(await warning.Translate(), game.Texts("WarningPopup"));
        Assert.Equal((false, keys), (Levels[1].Bought, GameStorage.GetCurrency(Currency.Key, 0)));
    }

    [Fact]
    public void The_last_level_is_paid_once_and_earns_both_achievements()
    {
        using var game = MergeSteps.InMergeShop(keys: 100, won: 9);
        var card = game.Find("MergeLevel10").Get<MergePurchaseView>();
        var isPlayed = new CurrentMergeLevelNumberCondition(10);
        Assert.False(isPlayed.IsCompleted(game.Resolve<DiContainer>()));
        // The last card must be usable as the shop opens, without scrolling to it first.
        Assert.True(game.IsInReach(game.Find("MergeLevel10/Buy")));

        // Buying twice in a row, before any window can change, must take the price and report the
        // purchase only once.
        card.Buy();
        card.Buy();
        game.WaitFor(MergeWindow.Data);

        Assert.Equal(100 - Levels[9].Price, GameStorage.GetCurrency(Currency.Key, 0));
        Assert.Equal(["BuyMerge_10", "PlayMerge_10", "StartMerge"], game.AnalyticsNames().Where(name => name.Contains("Merge")));
        Assert.True(isPlayed.IsCompleted(game.Resolve<DiContainer>()));
        Assert.True(GameStorage.IsUnlockedAchievement("the_key_to_freedom"));
        Assert.Equal("MusicHalloweenPlay", game.Heard.Last(IsMusic));

        game.MergeToTarget(kind: 10);
        game.WaitFor(MergeResultWindows.Win);
        Assert.True(GameStorage.IsUnlockedAchievement("defender_of_the_enchanted"));
        Assert.Equal("MusicWin", game.Heard.Last(IsMusic));

        game.Press(Key.Escape);
        game.WaitFor(HalloweenWindow.Data);
        Assert.Equal("MusicHalloweenMenu", game.Heard.Last(IsMusic));
    }

    [Fact]
    public void A_win_pays_score_and_coins_and_a_worse_replay_keeps_the_best_stars()
    {
        using var game = MergeSteps.InMergeLevel(4);
        var coins = GameStorage.GetCurrency(Currency.Money, 0);

        // Merging kind 4 raises the stars in this level and wins all three, while the replay with
        // kind 10 gets to 100% with just one.
        var first = game.MergeToTarget(kind: 4);
        Assert.Equal(["100%"], game.Texts("Score"));
        game.WaitFor(MergeResultWindows.Win);
        game.Tap("Replay");
        game.WaitFor(MergeWindow.Data);
        Assert.Equal(["0%"], game.Texts("Score"));
        var second = game.MergeToTarget(kind: 10);
        game.WaitFor(MergeResultWindows.Win);

        // Both wins pay: level 4 gives 4 coins for each star, so 12 and then 4. The scores of the
        // two games are added up as well.
        Assert.Equal(coins + (4 * 3) + (4 * 1), GameStorage.GetCurrency(Currency.Money, 0));
        Assert.Equal(first + second, GameStorage.GetCurrency(Currency.Bellyful, 0));
        Assert.Equal((true, 3), (Levels[3].Complete, Levels[3].BestStarCount));
    }

    [Fact]
    public void The_win_window_shows_the_stars_stored_when_play_ended()
    {
        using var game = MergeSteps.InMergeLevel(4);
        var manager = game.Resolve<MergeLevelManager>();
        game.MergeToTarget(kind: 10);
        Assert.Equal(1, manager.Stars);

        // The pieces left in the jar go on merging while the result waits.
        while (manager.Stars < 3)
        {
            // Raises the live count to 3 after the win. The window and the storage must both keep
            // the 1 star held when play ended.
            game.MergePair(kind: 4);
        }

        game.WaitFor(MergeResultWindows.Win);
        game.Run(3);

        Assert.Equal((1, 1), (Levels[3].BestStarCount, game.All<Image>().Count(image => image.Sprite?.Name == "icons/star")));
    }

    [Fact]
    public void A_level_played_from_the_tester_buttons_does_not_complete_the_chosen_one()
    {
        using var game = MergeSteps.InMergeShop(keys: 0, won: 0, new() { Launch = new() { IsTestBuild = true } });
        game.OpenMergeLevel(4);
        // The argument counts from 0, so 4 starts level 5. Its win may mark neither that level nor
        // level 4, the one opened from the shop.
        game.Resolve<MergeLevelCreator>().PlayGame(4);
        Assert.Equal(5, game.Resolve<MergeLevelManager>().CurrentLevel);

        game.MergeToTarget(kind: 10);
        game.WaitFor(MergeResultWindows.Win);

        Assert.Equal((false, 0), (Levels[3].Complete, Levels[3].BestStarCount));
        Assert.False(Levels[4].Complete);
    }

    [Fact]
    public void A_loss_pays_only_the_score()
    {
        using var game = MergeSteps.InMergeLevel(4);
        var coins = GameStorage.GetCurrency(Currency.Money, 0);

        game.MergePair(kind: 7);
        // The piece at height 4 causes the loss. The second is needed because the newest piece is
        // not checked against the line.
        game.PlacePiece(1, 1.5f, 4);
        game.PlacePiece(2, 1.5f, 0);
        game.WaitFor(MergeResultWindows.Lose);

        Assert.Equal((coins, 7), (GameStorage.GetCurrency(Currency.Money, 0), GameStorage.GetCurrency(Currency.Bellyful, 0)));
        Assert.False(Levels[3].Complete);
    }

    [Fact]
    public void Stars_follow_the_share_of_the_quest()
    {
        using var game = MergeSteps.InMergeLevel(2);
        var manager = game.Resolve<MergeLevelManager>();
        manager.CreateGame(Levels[1].LevelData with { MergeWinData = new MergeWinData(Creatures.Chain[0], 10) });

        // The merges happen while the query is read, so it is read just once, by ToList. One merge
        // in ten, two and three keep the first star, the fourth brings the second and the eighth
        // the third.
        var stars = Enumerable.Range(1, 8).Select(_ =>
        {
            game.MergePair(kind: 1);
            return manager.Stars;
        });

        Assert.Equal([1, 1, 1, 2, 2, 2, 2, 3], stars.ToList());
    }

    [Fact]
    public void A_faulty_level_is_named_with_its_field()
    {
        // Kind 10 is the last one, so 11 names a creature that does not exist. The message must
        // lead to the level and its field.
        var json = File.ReadAllText(AssetFiles.PathOf("levels/merge.json")).Replace("\"questKind\": 3", "\"questKind\": 11");

        Assert.StartsWith("level 3: questKind", Assert.Throws<InvalidDataException>(() => MergeLevels.Parse(json)).Message);
    }

    private static bool IsMusic(string clip) => clip.StartsWith("Music", StringComparison.Ordinal);
}
