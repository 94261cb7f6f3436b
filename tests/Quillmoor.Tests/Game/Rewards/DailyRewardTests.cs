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
        for (var day = 0; day < 8; day++)
        {
            var before = Coins;
            Claim();
            paid.Add(Coins - before);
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
        Assert.All(pictured, purse => Assert.Matches(@"^x\d+$",
            Assert.Single(purse.Node.FindAbove<DailyBonusRewardElementView>()!.Node.FindAll<Label>()).Text));
    }

    [Fact]
    public void A_second_click_claims_nothing_and_a_reminder_is_set_for_the_next_day()
    {
        Open(DailyRewardWindow.Data);
        var claim = Game.Find("Claim").Get<Button>();
        claim.Click();
        claim.Click();
        Game.Run(1);

        Assert.Equal((10, 1), (Coins, _data.DailyRewardCurrentStreak));
        Assert.Contains("23h 59m", Game.Texts("Waiting"));
        var reminder = Assert.Single(((LocalNotificationCenter)Game.Resolve<INotificationCenter>()).Pending);
        Assert.InRange((reminder.FireTime - _data.DailyRewardClaimTime).TotalSeconds, 0, 1);
    }

    [Theory]
    [InlineData(47.9, 1)]
    [InlineData(48.1, 0)]
    public void The_streak_survives_a_restart_until_its_deadline(double hoursAway, int streak)
    {
        Claim();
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
        _data.DailyRewardCurrentStreak = streak;
        Claim();

        Assert.Equal((10, 1), (Coins, _data.DailyRewardCurrentStreak));
    }

    [Fact]
    public void A_buff_restarts_instead_of_stacking_and_includes_its_last_instant()
    {
        Buffs.DoubleCoin.Activate();
        Game.MoveClock(TimeSpan.FromMinutes(30));
        Buffs.DoubleCoin.Activate();

        Game.MoveClock(TimeSpan.FromHours(1));
        Assert.True(Buffs.DoubleCoin.IsActive);
        Game.MoveClock(TimeSpan.FromTicks(1));
        Assert.False(Buffs.DoubleCoin.IsActive);
    }

    [Fact]
    public void Waits_set_by_a_clock_that_ran_ahead_shrink_to_their_own_spans_and_pay_nothing_twice()
    {
        Game.MoveClock(TimeSpan.FromDays(400));
        Claim();
        Game.SpinWheel();
        Buffs.DoubleCoin.Activate();
        var coins = Coins;

        Game.Restart(whileClosed: () => Game.MoveClock(-TimeSpan.FromDays(400)));
        Game.Run(1);
        var wheel = new FortuneWheelData();
        Assert.InRange(_data.TimeLeft, TimeSpan.FromHours(23.9), TimeSpan.FromHours(24));
        Assert.InRange(_data.DailyRewardDeadTime - Clock.UtcNow, TimeSpan.FromHours(47.9), TimeSpan.FromHours(48));
        Assert.InRange(wheel.TimeLeft, TimeSpan.FromHours(23.9), TimeSpan.FromHours(24));
        Assert.InRange(Buffs.DoubleCoin.CompleteTime - Clock.UtcNow, TimeSpan.FromMinutes(59), TimeSpan.FromHours(1));
        Open(DailyRewardWindow.Data);
        Assert.Contains("23h 59m", Game.Texts("Waiting"));
        Game.All<DailyRewardPresenter>()[0].OnClick();
        Assert.Equal(coins, Coins);

        Game.MoveClock(TimeSpan.FromHours(24));
        Game.Run(1);
        Assert.True(_data.IsDue && wheel.IsDue && !Buffs.DoubleCoin.IsActive);
        Assert.Equal(1, _data.DailyRewardCurrentStreak);
    }

    private void Claim()
    {
        Open(DailyRewardWindow.Data);
        Game.ClaimDailyReward();
    }
}
