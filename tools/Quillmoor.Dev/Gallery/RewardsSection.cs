namespace Quillmoor.Dev.Gallery;

/// <summary>The daily reward, the wheel, the achievements and the two requests.</summary>
internal sealed class RewardsSection : IGallerySection
{
    public string Name => "rewards";

    public void Shoot(Studio studio)
    {
        var returningPlayer = studio.Options with { Save = () => (GameStorage.WinCount, GameStorage.Age) = (1, 18) };
        using var game = Driver.Start(returningPlayer, driver => driver.Run(3));

        // Part way through the week, so that the picture shows days taken and days to come.
        new DailyRewardData().DailyRewardCurrentStreak = 3;
        ShootBeforeAndAfter(studio, game, DailyRewardWindow.Data, "daily", ("Claim", 0.55f), "claimed");
        ShootBeforeAndAfter(studio, game, FortuneWheelWindow.Data, "wheel", ("Spin", 4.4f), "won");
        ShootAchievements(studio, game);
        foreach (var (name, window) in new[] { ("rate-us", RateUsWindow.Data), ("share", ShareWindow.Data) })
        {
            Open(game, window);
            studio.Shoot(name);
            game.CloseReward(window);
        }

        studio.Shoot("menu-waiting");
    }

    /// <summary>Shoots a reward that is due, takes it with a tap, and shoots it again once the taking has played out.</summary>
    private static void ShootBeforeAndAfter(
        Studio studio, Driver game, WindowData window, string name, (string Button, float Seconds) tap, string outcome)
    {
        Open(game, window);
        studio.Shoot($"{name}-due");
        game.Tap(tap.Button);
        game.Run(tap.Seconds);
        studio.Shoot($"{name}-{outcome}");
        game.CloseReward(window);
    }

    private static void ShootAchievements(Studio studio, Driver game)
    {
        var awarder = game.Resolve<AchievementAwarder>();
        awarder.Award(Achievements.Villager);
        game.Run(1.2f);
        studio.Shoot("achievement-toast");

        awarder.ReportCount(Achievements.FishEater, 50);
        awarder.ReportCount(Achievements.FishFan, 60);
        game.Run(6);
        Open(game, AchievementsWindow.Data);
        game.Tap("villager/ClaimPrize");
        game.Run(3);
        studio.Shoot("achievements");
        game.ScrollTo(game.Find(Achievements.FishGourmet.ID));
        game.Run(1);
        studio.Shoot("achievements-progress");
        game.CloseReward(AchievementsWindow.Data);
    }

    private static void Open(Driver game, WindowData window)
    {
        game.Resolve<WindowController>().OpenSequencePopup(window).Forget();
        game.WaitFor(window);
    }
}
