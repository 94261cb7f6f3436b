/*
 * Drives launched games to the screens that the ads, social, review and window managers put up,
 * and has the Studio save a picture of each. Shoot starts a separate game for the sheets and one
 * for each event named. Within a game the steps build on one another: what is stored, reported or
 * left open by one shows in the pictures after it.
 */
namespace Quillmoor.Dev.Gallery;

/// <summary>The ad cards, and the sheets of the local services.</summary>
internal sealed class ServicesSection : IGallerySection
{
    public string Name => "services";

    public void Shoot(Studio studio)
    {
        ShootSheets(studio);
        ShootPromotions(studio, "GreatJourney");
        ShootPromotions(studio, "Halloween");
    }

    private static void ShootSheets(Studio studio)
    {
        var launch = new LaunchOptions { Settings = new Dictionary<string, string> { ["GooglePlayHost"] = "store.example" } };
        using var game = Driver.InMenu(studio.Options with { Launch = launch });
        game.Run(2);
        var (ads, social) = (game.Resolve<AdsManager>(), game.Resolve<SocialManager>());
        Shoot("banner");

        game.MoveClock(TimeSpan.FromMinutes(5));
        ads.ShowIntersitial(AdsDelayType.None, null, null);
        ShootAndClose("interstitial");
        ads.ShowReward(AnalyticsKeys.REWARD_COIN, null, null, null);
        game.Run(1);
        ShootAndClose("rewarded");

        // Shot before a score is reported, then again once 12480 is stored and reported, so the
        // order of these calls makes the two pictures differ.
        social.ShowLeaderboard();
        ShootAndClose("leaderboard-empty");
        GameStorage.SetCurrency(Currency.Bellyful, 12480);
        social.ReportScore();
        social.ShowLeaderboard();
        ShootAndClose("leaderboard");
        social.UnlockAchievement("villager");
        social.ReportProgress("fish_eater", 0.4, completed: false);
        social.ShowAchievements();
        ShootAndClose("achievements");

        game.Resolve<ReviewManager>().ShowReviewUI();
        game.Tap("Star4");
        ShootAndClose("rating");
        game.Resolve<WindowController>().OpenPopup(ShareWindow.Data).Forget();
        game.Run(0.7f);
        game.Tap("Share");
        Shoot("share");
        game.Tap("SaveAndCopy");
        Shoot("notice");
        game.Run(3);
        game.Resolve<WindowController>().OpenPopup(AdLoadingWindow.Data).Forget();
        Shoot("ad-loading");

        // The 0.7 seconds let a sheet just opened come into view; after ShootAndClose they also
        // cover the closing of the last one.
        void Shoot(string name)
        {
            game.Run(0.7f);
            studio.Shoot(name);
        }

        void ShootAndClose(string name)
        {
            Shoot(name);
            game.Press(Key.Escape);
        }
    }

    // While an event runs, the cards take turns between it, its mini-game and the wheel.
    private static void ShootPromotions(Studio studio, string running)
    {
        // The event is set at launch, so each one needs a game of its own.
        using var game = Driver.InMenu(studio.Options with { Launch = new LaunchOptions { Event = running } });
        game.Run(2);
        studio.Shoot($"promotion-{running}-banner");
        // Three turns, for the three cards named above. With the section's name in front, the
        // second Halloween card is saved as services-promotion-Halloween-2.png.
        for (var turn = 1; turn <= 3; turn++)
        {
            game.MoveClock(TimeSpan.FromMinutes(5));
            game.Resolve<AdsManager>().ShowIntersitial(AdsDelayType.None, null, null);
            game.Run(0.7f);
            studio.Shoot($"promotion-{running}-{turn}");
            game.Press(Key.Escape);
        }
    }
}
