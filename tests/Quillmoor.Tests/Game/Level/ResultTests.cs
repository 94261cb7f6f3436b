/*
 * Follows a campaign level to its end and past it: wins, losses, second chances, and the pauses in
 * between. Tests drop items on the cat until play ends, wait for the result window, then compare
 * stored coins, stars and win counts with what was caught. The end of play and the appearance of
 * its window are separate moments, so each result is awaited before it is read. Time.Scale shows
 * whether a popup is holding the game.
 */
using Quillmoor.Dev.Bots;
using static Quillmoor.Game.Gameplay.GameItemType;

namespace Quillmoor.Tests.Game.Level;

public sealed class ResultTests
{
    private static readonly LevelData Level = Campaign.First;

    private static int Coins => GameStorage.GetCurrency(Currency.Money, 0);

    [Fact]
    public void A_win_pays_coins_stars_and_quest_once_and_a_slower_one_keeps_the_best_time()
    {
        using var game = Driver.InLevel();
        game.DropOnCat(Bag);
        EatUntilWon(game, Fish);
        // Play has ended but the win window is not up yet. Neither Escape nor a lost focus may
        // slip a pause in between.
        game.Press(Key.Escape);
        game.Runtime.SetFocused(false);
        game.Run(0.5f);
        Assert.False(game.IsShown(PauseWindow.Data));

        game.WaitFor(ResultWindows.Win);
        // The 5 coins caught are kept apart from the bonus, which is 3 plus the quest item's own.
        // The replay below must leave the sum of both unchanged.
        var bonus = 3 + Level.QuestItem.Bonus;
        Assert.Contains($"5 <color=yellow>+{bonus}</color>", game.Texts("WinWindow"));
        Assert.Equal((5 + bonus, 1, true), (Coins, GameStorage.WinCount, Campaign.All[1].Available));
        Assert.Equal(StatisticGame.GetStat(Fish), GameStorage.GetGameItem(Fish, 0));

        game.Tap("Replay");
        game.SkipHints();
        // With the generator stopped, no stray item can reach the cat during the long wait. That
        // wait uses up the time allowed for even one star, so the replay earns 0 while the best
        // stays 3.
        game.All<ItemGenerator>()[0].StopAll();
        game.Run(Level.GetTimeFromStar(1));
        EatUntilWon(game, Hamburger);
        game.WaitFor(ResultWindows.Win);
        Assert.Equal((5 + bonus, 0, 3), (Coins, Level.StarCount, Level.BestStarCount));
    }

    [Fact]
    public void The_win_window_opened_again_for_the_next_level_shows_that_levels_number_and_stars()
    {
        using var game = Driver.InLevel();
        EatUntilWon(game, Fish);
        game.WaitFor(ResultWindows.Win);
        Assert.Contains("Level 1", game.Texts("WinWindow"));

        var next = Campaign.All[1];
        new Wayfinder(game).Enter(next);
        game.SkipHints();
        game.All<ItemGenerator>()[0].StopAll();
        game.Run(next.GetTimeFromStar(1) + 1);
        EatUntilWon(game, Cheese);
        game.WaitFor(ResultWindows.Win);
        Assert.Contains("Level 2", game.Texts("WinWindow"));
        // A count of 0 can only come from this slow win, so it shows that the reused window does
        // not keep the first level's stars.
        Assert.Equal(0, game.Find(ResultWindows.Win.ID).FindAll<StarPoint>().Single().Stars);
    }

    [Fact]
    public void Giving_up_with_a_double_click_loses_once_and_banks_only_what_was_caught()
    {
        using var game = Driver.InLevel(lives: 1, age: 18);
        // The chest has to come first, because with one life the cactus stops play and nothing
        // more could be caught.
        Array.ForEach([Chest, Cactus], game.DropOnCat);
        game.WaitFor(SecondChanceWindow.Data);
        // The position is taken once, so the second tap lands on the same spot even if the button
        // has gone by then. The 3 seconds after the loss give a second one time to show up in the
        // analytics.
        var giveUp = Screen.PixelOf(game.Find("GiveUp"));
        game.TapAt(giveUp);
        game.TapAt(giveUp);
        game.WaitFor(ResultWindows.Lose);
        game.Run(3);

        Assert.Equal((10, 0, 0), (Coins, GameStorage.WinCount, Level.BestStarCount));
        Assert.Single(game.AnalyticsNames(), "Lose");
    }

    [Fact]
    public void An_ad_restores_lives_once()
    {
        using var game = Driver.InLevel(lives: 1, age: 18);
        game.DropOnCat(Cactus);
        game.Tap("WatchAd");
        game.FinishAd();
        game.Run(1);
        Assert.Equal((3, 1f), (game.Lives, Time.Scale));

        // Three harmful items use up the three restored lives. The lose window then comes without
        // anyone giving up, so no second ad was offered.
        Array.ForEach([Cactus, Boot, Iron], game.DropOnCat);
        game.WaitFor(ResultWindows.Lose);
    }

    [Fact]
    public void A_pause_holds_items_buffs_and_the_clock_however_it_began()
    {
        using var game = Driver.InLevel();
        game.DropOnCat(Gift);
        var item = game.Drop(Fish, new Vector2(2, 5), gravityScale: 0.01f);
        Action[] ways = [() => game.Tap("Pause"), () => game.Press(Key.Escape), () => game.Runtime.SetFocused(false)];
        foreach (var pause in ways)
        {
            pause();
            game.WaitFor(PauseWindow.Data);
            var before = (item.Position, ResultGame.GetCurrentTime());
            // Position, clock and buff are compared over 7 paused seconds for each way in. The 0.8
            // seconds after Continue prove that the item does move once play resumes.
            game.Run(7);
            Assert.Equal(before, (item.Position, ResultGame.GetCurrentTime()));
            Assert.True(EffectListener.BuffIsActive(Gift));

            game.Tap("Continue");
            game.Run(0.8f);
            Assert.NotEqual(before.Position, item.Position);
        }
    }

    [Fact]
    public void Going_to_the_background_opens_no_pause_while_time_stands_still()
    {
        using var game = Driver.InLevel();
        Time.Scale = 0;
        game.Runtime.SetFocused(false);
        game.Run(0.5f);
        Assert.False(game.IsShown(PauseWindow.Data));

        // The same loss of focus with time running does open the pause, which shows that the first
        // half passed because of the stopped time.
        Time.Scale = 1;
        game.Runtime.SetFocused(false);
        game.WaitFor(PauseWindow.Data);
    }

    [Fact]
    public void Escape_resumes_a_pause_and_never_gives_up_a_second_chance()
    {
        using var game = Driver.InLevel(lives: 1, age: 18);
        game.Press(Key.Escape);
        game.WaitFor(PauseWindow.Data);
        game.Press(Key.Escape);
        game.Run(1);
        Assert.Equal((false, 1f), (game.IsShown(PauseWindow.Data), Time.Scale));

        game.DropOnCat(Cactus);
        game.WaitFor(SecondChanceWindow.Data);
        game.Press(Key.Escape);
        game.Run(3);
        Assert.True(game.IsShown(SecondChanceWindow.Data));
        Assert.False(game.Levels.HasEnded);
    }

    [Fact]
    public void Time_stays_stopped_until_the_last_pausing_popup_closes()
    {
        using var game = Driver.InLevel(lives: 1, age: 18);
        game.DropOnCat(Cactus);
        // The pause is stacked on the second chance, so two popups hold the time. Closing the
        // upper one must leave the scale at 0.
        game.Resolve<WindowController>().OpenPopup(PauseWindow.Data).Forget();
        game.Tap("Continue");
        game.Run(1);
        Assert.Equal((0f, true), (Time.Scale, game.IsShown(SecondChanceWindow.Data)));
    }

    /// <summary>
    /// Feeds the cat until play ends, so callers need not know how much the level asks for. The
    /// food must be one that brings the win nearer, or the loop does not finish. It returns before
    /// the win window is shown, hence the WaitFor in the callers.
    /// </summary>
    private static void EatUntilWon(Driver game, GameItemType food)
    {
        while (!game.Levels.HasEnded)
        {
            game.DropOnCat(food);
        }
    }
}
