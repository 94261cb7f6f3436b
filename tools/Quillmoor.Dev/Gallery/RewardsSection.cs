namespace Quillmoor.Dev.Gallery;

/// <summary>The daily reward, the wheel, the achievements and the two requests.</summary>
internal sealed class RewardsSection : IGallerySection
{
    public string Name => "rewards";

    public void Shoot(Studio studio)
    {
        var returningPlayer = studio.Options with { Save = () => (GameStorage.WinCount, GameStorage.Age) = (1, 18) };
        using var game = Driver.Start(returningPlayer, driver => driver.Run(3));
        ShootDailyReward(studio, game);
        ShootWheel(studio, game);
        ShootAchievements(studio, game);
        foreach (var (name, window) in new[] { ("rate-us", RateUsWindow.Data), ("share", ShareWindow.Data) })
        {
            Open(game, window);
            studio.Shoot(name);
            game.CloseReward(window);
        }

        studio.Shoot("menu-waiting");
    }

    private static void ShootDailyReward(Studio studio, Driver game)
    {
        new DailyRewardData().DailyRewardCurrentStreak = 3;
        Open(game, DailyRewardWindow.Data);
        studio.Shoot("daily-due");
        game.Tap("Claim");
        game.Run(0.55f);
        studio.Shoot("daily-claimed");
        game.CloseReward(DailyRewardWindow.Data);
    }

    private static void ShootWheel(Studio studio, Driver game)
    {
        Open(game, FortuneWheelWindow.Data);
        studio.Shoot("wheel-due");
        game.Tap("Spin");
        game.Run(4.4f);
        studio.Shoot("wheel-won");
        game.CloseReward(FortuneWheelWindow.Data);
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
