/*
 * Checks that an achievement is announced, reported and paid a single time, by awarding it through
 * the game's awarder and reading the toasts, the analytics and the coin balance.
 */
namespace Quillmoor.Tests.Game.Rewards;

public class AchievementTests : RewardsTest
{
    private AchievementAwarder Awarder => Game.Resolve<AchievementAwarder>();

    [Fact]
    public void Toasts_play_in_turn_and_an_achievement_is_announced_only_once()
    {
        Awarder.Award(Achievements.Villager);
        Awarder.Award(Achievements.Villager);
        // The first count earns the achievement, and the higher one after it must not queue a
        // second toast.
        Awarder.ReportCount(Achievements.FishEater, 52);
        Awarder.ReportCount(Achievements.FishEater, 60);

        foreach (var title in new[] { "Villager", "Fish Eater" })
        {
            Game.Run(1);
            Assert.Contains(title, Game.Texts("Toast"));
            Game.Run(2.3f);
        }

        Assert.False(Game.IsShown("Toast"));

        // Each is reported only as it is first earned.
        Assert.Equal(2, Game.AnalyticsNames().Count(name => name == "AchievementEvent"));
    }

    [Fact]
    public void A_prize_is_paid_once_and_only_when_earned_and_its_row_then_goes_last()
    {
        Awarder.Award(Achievements.Tourist);
        Awarder.ReportCount(Achievements.FishEater, 15);
        Open(AchievementsWindow.Data);
        Assert.Equal("tourist", Game.All<AchievementView>()[0].Node.Name);
        Assert.Contains("30%", Game.Texts("fish_eater"));

        Game.ClaimPrize(Achievements.Tourist);
        Achievements.Tourist.ClaimPrize();
        // The repeated claim and the claim of an unearned prize must both pay nothing, so the
        // balance is exactly one prize.
        Achievements.FishEater.ClaimPrize();

        Assert.Equal(Achievements.Tourist.Prize, Coins);
        // Taking away the alerts leaves the subscriptions of the rows, which must be gone once the
        // prize is claimed.
        Assert.Equal(0, Achievements.Tourist.OnGetPrize.SubscriberCount - Game.All<AchievementAlert>().Count);
        Open(AchievementsWindow.Data);
        Assert.Equal(26, Game.All<AchievementView>().Count);
        Assert.Equal("tourist", Game.All<AchievementView>()[^1].Node.Name);
    }
}
