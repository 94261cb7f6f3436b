/*
 * Checks the daily reward with its streak and buffs, and the fortune wheel where it follows the
 * same rules on time. Time is moved by hand with MoveClock, either in the running game or while it
 * is closed during Restart, and a short Run then lets the new launch settle before values are
 * read. A claim falls due after 24 hours and the streak is lost after 48, so the tests set the
 * clock just inside or outside those spans. The same _data object is read before and after a
 * restart.
 */
using Quillmoor.Platform.Notifications;

namespace Quillmoor.Tests.Game.Rewards;

public class DailyRewardTests : RewardsTest
{
    private readonly DailyRewardData _data = new();

    [Fact]
    public void A_week_pays_rising_coins_and_each_buff_once_and_then_starts_again()
    {
        List<int> paid = [];
        List<BuffReward> granted = [];
        // Eight claims, one more than the seven days of the cycle, show the return to the first
        // amount.
        for (var day = 0; day < 8; day++)
        {
            var before = Coins;
            Claim();
            paid.Add(Coins - before);
            // Active buffs are collected right after each claim. The day that passes before the
            // next claim ends them, so none is listed twice.
            granted.AddRange(Buffs.All.Where(buff => buff.IsActive));
            Game.MoveClock(TimeSpan.FromHours(24));
        }

        Assert.Equal([10, 15, 25, 35, 50, 70, 150, 10], paid);
        Assert.Equal([Buffs.DoubleFood, Buffs.DoubleLife, Buffs.DoubleCoin], granted);
    }

    [Fact]
    public void Every_purse_pictured_on_a_day_carries_its_amount()
    {
        Open(DailyRewardWindow.Data);
        string[] purses = ["items/Coin", "items/Bag", "items/Chest"];
        var pictured = Game.All<DailyRewardView>().SelectMany(day => day.Node.FindAll<Image>())
            .Where(image => purses.Contains(image.Sprite?.Name)).ToList();

        Assert.Equal(8, pictured.Count);
        // Each purse needs exactly one label in its element: Assert.Single fails on none as well
        // as on two.
        Assert.All(pictured, purse => Assert.Matches(@"^x\d+$",
            Assert.Single(purse.Node.FindAbove<DailyBonusRewardElementView>()!.Node.FindAll<Label>()).Text));
    }

    [Fact]
    public void A_second_click_claims_nothing_and_a_reminder_is_set_for_the_next_day()
    {
        Open(DailyRewardWindow.Data);
        var claim = Game.Find("Claim").Get<Button>();
        // No frame is run between the two clicks, so the claim itself has to refuse the second one
        // rather than rely on a hidden button.
        claim.Click();
        claim.Click();
        Game.Run(1);

        Assert.Equal((10, 1), (Coins, _data.DailyRewardCurrentStreak));
        Assert.Contains("23h 59m", Game.Texts("Waiting"));
        var reminder = Assert.Single(((LocalNotificationCenter)Game.Resolve<INotificationCenter>()).Pending);
        // DailyRewardClaimTime is the moment the next claim falls due, not the time of the last
        // one, so the reminder has to match it.
        Assert.InRange((reminder.FireTime - _data.DailyRewardClaimTime).TotalSeconds, 0, 1);
    }

    [Theory]
    [InlineData(47.9, 1)]
    [InlineData(48.1, 0)]
    public void The_streak_survives_a_restart_until_its_deadline(double hoursAway, int streak)
    {
        Claim();
        // The claim is due on both sides of the 48 hour deadline, but only a return after 47.9
        // hours keeps the streak of 1.
        Game.Restart(whileClosed: () => Game.MoveClock(TimeSpan.FromHours(hoursAway)));
        Game.Run(1);

        Assert.Equal(streak, _data.DailyRewardCurrentStreak);
        Assert.True(_data.IsDue);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void A_stored_streak_out_of_range_pays_day_one(int streak)
    {
        // The week has seven amounts, so a streak picks one from 0 to 6, and -1 and 7 lie just
        // outside at either end.
        _data.DailyRewardCurrentStreak = streak;
        Claim();

        Assert.Equal((10, 1), (Coins, _data.DailyRewardCurrentStreak));
    }

    [Fact]
    public void A_buff_restarts_instead_of_stacking_and_includes_its_last_instant()
    {
        Buffs.DoubleCoin.Activate();
        Game.MoveClock(TimeSpan.FromMinutes(30));
        // Started again at 30 minutes, the buff ends at 90, where stacking would carry it to 120.
        // At exactly 90 minutes it still counts, and one tick later it does not.
        Buffs.DoubleCoin.Activate();

        Game.MoveClock(TimeSpan.FromHours(1));
        Assert.True(Buffs.DoubleCoin.IsActive);
        Game.MoveClock(TimeSpan.FromTicks(1));
        Assert.False(Buffs.DoubleCoin.IsActive);
    }

    [Fact]
    public void Waits_set_by_a_clock_that_ran_ahead_read_at_most_their_spans_and_pay_nothing_twice()
    {
        // The waits below are set by a clock 400 days ahead, so once it is put back they would
        // read more than 400 days if their spans did not bound them.
        Game.MoveClock(TimeSpan.FromDays(400));
        Claim();
        Game.SpinWheel();
        Buffs.DoubleCoin.Activate();
        var coins = Coins;
        var wheel = new FortuneWheelData();

        Game.Restart(whileClosed: () => Game.MoveClock(-TimeSpan.FromDays(400)));
        Game.Run(1);
        Assert.InRange(_data.TimeLeft, TimeSpan.FromHours(23.9), TimeSpan.FromHours(24));
        Assert.InRange(_data.DailyRewardDeadTime - Clock.UtcNow, TimeSpan.FromHours(47.9), TimeSpan.FromHours(48));
        Assert.InRange(wheel.TimeLeft, TimeSpan.FromHours(23.9), TimeSpan.FromHours(24));
        Assert.InRange(Buffs.DoubleCoin.CompleteTime - Clock.UtcNow, TimeSpan.FromMinutes(59), TimeSpan.FromHours(1));
        Open(DailyRewardWindow.Data);
        Assert.Contains("23h 59m", Game.Texts("Waiting"));
        Game.All<DailyRewardPresenter>()[0].OnClick();
        Assert.Equal(coins, Coins);

        // The bounded wait runs on across launches rather than starting again at each.
        Game.Restart(whileClosed: () => Game.MoveClock(TimeSpan.FromHours(12)));
        Game.Run(1);
        // Half of the bounded 24 hours has gone, where a wait begun anew at launch would read 24
        // again. The buff's single hour has run out.
        Assert.InRange(_data.TimeLeft, TimeSpan.FromHours(11.9), TimeSpan.FromHours(12));
        Assert.InRange(wheel.TimeLeft, TimeSpan.FromHours(11.9), TimeSpan.FromHours(12));
        Assert.False(Buffs.DoubleCoin.IsActive);

        // Back on the clock that set them, the waits are as they were stored.
        Game.Restart(whileClosed: () => Game.MoveClock(TimeSpan.FromDays(400)));
        Game.Run(1);
        // 400 days back, 12 hours on and 400 days forward leave the clock 12 hours after the
        // claim, so the stored waits still have about 12 hours to go.
        Assert.False(_data.IsDue || wheel.IsDue);
        ClaimPastTheButton();
        Assert.Equal(coins, Coins);

        Game.Restart(whileClosed: () => Game.MoveClock(-TimeSpan.FromDays(400)));
        Game.Run(1);
        Assert.InRange(_data.TimeLeft, TimeSpan.FromHours(23.9), TimeSpan.FromHours(24));
        Game.MoveClock(TimeSpan.FromHours(24));
        Game.Run(1);
        Assert.True(_data.IsDue && wheel.IsDue);
        // Only a day of the bounded 48 hour deadline has passed, so the streak still stands.
        Assert.Equal(1, _data.DailyRewardCurrentStreak);
    }

    [Fact]
    public void A_clock_put_back_and_then_right_again_pays_nothing_early_and_keeps_the_streak()
    {
        Claim();
        Game.MoveClock(TimeSpan.FromHours(24));
        Claim();
        Game.SpinWheel();
        var wheel = new FortuneWheelData();
        // A bounded reading must not be written over these stored times, or the waits would end
        // too early once the clock is right again.
        string[] keys = ["DailyReward ClaimTime", "DailyReward DeadTime", "FortuneWheel Time", "BuffBonus DoubleFood"];
        var stored = keys.Select(key => DataConverter.GetDateTime(key, DateTime.MinValue)).ToList();
        var coins = Coins;

        for (var round = 0; round < 3; round++)
        {
            Game.Restart(whileClosed: () => Game.MoveClock(-TimeSpan.FromDays(2)));
            Game.Run(1);
            // With the clock two days back the raw wait would be near 72 hours, yet it must read
            // no more than 24.
            Assert.InRange(_data.TimeLeft, TimeSpan.FromHours(23), TimeSpan.FromHours(24));
            Assert.InRange(wheel.TimeLeft, TimeSpan.FromHours(23), TimeSpan.FromHours(24));

            Game.Restart(whileClosed: () => Game.MoveClock(TimeSpan.FromDays(2)));
            Game.Run(1);
            ClaimPastTheButton();
            Assert.False(_data.IsDue || wheel.IsDue);
            Assert.True(Buffs.DoubleFood.IsActive);
            Assert.Equal((coins, 2), (Coins, _data.DailyRewardCurrentStreak));
            Assert.Equal(stored, keys.Select(key => DataConverter.GetDateTime(key, DateTime.MinValue)));
        }

        Game.MoveClock(TimeSpan.FromHours(24));
        Claim();
        // The earlier claims paid 10 and 15, so 25 for the third day proves that the streak went
        // on.
        Assert.Equal(coins + 25, Coins);
    }

    [Fact]
    public void On_the_last_evening_of_the_calendar_the_claim_and_the_wheel_pay_once()
    {
        // Two hours before the end of the last day a DateTime can hold, adding 24 or 48 hours
        // would overflow and throw. The waits must stop at the calendar's end and still block a
        // second payment.
        Game.MoveClock(new DateTime(9999, 12, 31, 22, 0, 0, DateTimeKind.Utc) - Clock.UtcNow);
        Game.Run(1);
        var wealth = Enum.GetValues<Currency>().Sum(currency => GameStorage.GetCurrency(currency, 0));

        Open(DailyRewardWindow.Data);
        var claim = Game.Find("Claim").Get<Button>();
        for (var click = 0; click < 3; click++)
        {
            claim.Click();
            Game.Run(1);
        }

        Assert.Equal((10, 1), (Coins, _data.DailyRewardCurrentStreak));
        Assert.False(_data.IsDue);
        Game.CloseReward(DailyRewardWindow.Data);

        Open(FortuneWheelWindow.Data);
        var spin = Game.Find("Spin").Get<Button>();
        for (var click = 0; click < 3; click++)
        {
            spin.Click();
            Game.Run(3.2f);
        }

        // The wealth was taken before the daily claim, so that claim's 10 coins come off to leave
        // what the wheel paid.
        var prizes = Enum.GetValues<Currency>().Sum(currency => GameStorage.GetCurrency(currency, 0)) - wealth - 10;
        Assert.Contains(prizes, Game.All<FortuneWheelView>().Select(sector => sector.Value));
        Assert.False(new FortuneWheelData().IsDue);

        // Waits that ran into the calendar's end lock nothing once the clock is right again.
        var back = new DateTime(2027, 4, 11, 12, 0, 0, DateTimeKind.Utc) - Clock.UtcNow;
        Game.Restart(whileClosed: () => Game.MoveClock(back));
        Game.Run(1);
        Assert.InRange(_data.TimeLeft, TimeSpan.FromHours(23.9), TimeSpan.FromHours(24));
        Assert.InRange(new FortuneWheelData().TimeLeft, TimeSpan.FromHours(23.9), TimeSpan.FromHours(24));
    }

    private void Claim()
    {
        Open(DailyRewardWindow.Data);
        Game.ClaimDailyReward();
    }

    // The claim button is shown only while a claim is due; this asks all the same.
    private void ClaimPastTheButton()
    {
        Open(DailyRewardWindow.Data);
        Game.All<DailyRewardPresenter>()[0].OnClick();
        Game.CloseReward(DailyRewardWindow.Data);
    }
}
