using Quillmoor.Platform.Social;
using Quillmoor.Platform.Updates;
using static Quillmoor.Tests.Game.Services.ServicesFixture;

namespace Quillmoor.Tests.Game.Services;

public class SocialTests
{
    [Theory]
    [InlineData(Store.PlayMarket, true, true, true)]
    [InlineData(Store.RuStore, true, false, true)]
    [InlineData(Store.AppGallery, true, false, false)]
    [InlineData(Store.YandexGames, false, false, false)]
    public void Each_store_has_its_own_services(Store store, bool hasBoard, bool hearsOfAchievements, bool checksForUpdates)
    {
        using var game = InStore(store, settings: ("Achievement.fish_fan", "store-id-9"));
        var (social, profile) = (game.Resolve<SocialManager>(), game.Resolve<LocalProfile>());

        // Sent as 30 percent under the id from the settings. The villager achievement below has no
        // such setting and goes out under its own name.
        social.ReportProgress("fish_fan", 0.3, completed: false);
        social.UnlockAchievement("villager");
        Place(new LeaderBoardButton()).Click();

        Assert.Equal((0.3f, false), (GameStorage.GetAchievementProgress("fish_fan"), social.IsUnlockedAchievement("fish_fan")));
        Assert.True(social.IsUnlockedAchievement("villager"));
        // Only PlayMarket passes progress on to the service; the other stores keep it in the
        // game's storage alone.
        Assert.Equal(hearsOfAchievements ? (30, 100) : (0, 0), (profile.Percent("store-id-9"), profile.Percent("villager")));
        Assert.Equal(hasBoard, game.IsShown("LeaderboardSheet"));
        Assert.Equal(checksForUpdates, game.Resolve<LocalUpdates>().IsInited);
    }

    [Fact]
    public void The_achievements_sheet_scrolls_though_it_mutes_the_pointer_for_the_game()
    {
        using var game = InStore(Store.PlayMarket);
        game.Resolve<SocialManager>().ShowAchievements();
        game.Run(0.5f);
        var last = game.Find("AchievementsSheet/Badge");

        game.ScrollTo(last);

        Assert.InRange(Screen.PixelOf(last).Y, 0, Screen.Size.Y);
    }

    [Fact]
    public void Signing_in_raises_the_balance_to_the_best_score_on_the_board_and_never_lowers_it()
    {
        using var game = InStore(Store.PlayMarket);
        // With no score on the board yet, the balance stays as it was.
        Assert.Equal(40, AfterRestart(balance: 40));

        // The lower score comes second, so the 250 expected below shows that the board keeps the
        // best score, not the latest.
        foreach (var score in new[] { 250, 100 })
        {
            GameStorage.SetCurrency(Currency.Bellyful, score);
            game.Resolve<SocialManager>().ReportScore();
        }

        // A board that lags behind the balance, as after a kill between the two saves, leaves the balance alone.
        Assert.Equal(900, AfterRestart(balance: 900));
        Assert.Equal(250, AfterRestart(balance: 0));
        // More than an int can hold: the balance must stop at 2,147,483,647 instead of wrapping
        // round.
        game.Resolve<LocalProfile>().RaiseScore(game.Resolve<Settings>()["LeaderboardId"], 5_000_000_000);
        Assert.Equal(int.MaxValue, AfterRestart(balance: 1));
        File.WriteAllText(Path.Combine(game.DataDirectory, "profile.json"), """{"Scores":null}""");
        Assert.Equal(250, AfterRestart(balance: 7));

        // Sets the balance before the restart, because the comparison with the board happens
        // during sign-in, and lets the game settle so that sign-in is over before the balance is
        // read.
        int AfterRestart(int balance)
        {
            GameStorage.SetCurrency(Currency.Bellyful, balance);
            game.Restart();
            Settle(game);
            return GameStorage.GetCurrency(Currency.Bellyful, 0);
        }
    }

    [Theory]
    [InlineData(true, "Failed")]
    [InlineData(false, "refused")]
    public void A_failed_sign_in_is_logged_and_achievements_are_still_kept(bool failsToAuthenticate, string error)
    {
        // Created without running any frames, so that the fault, the score and the expected error
        // are in place before sign-in begins.
        using var game = new Driver(Options(Store.PlayMarket));
        var playGames = game.Resolve<LocalPlayGames>();
        (playGames.FailsToAuthenticate, playGames.FailsToSignIn) = (failsToAuthenticate, !failsToAuthenticate);
        game.Resolve<LocalProfile>().RaiseScore(game.Resolve<Settings>()["LeaderboardId"], 250);
        game.ExpectError(error);
        Settle(game);

        game.Resolve<SocialManager>().ReportProgress("fish_fan", 1, completed: true);
        game.Resolve<SocialManager>().ReportScore();
        game.Frame(2);

        Assert.Contains(game.Logged, line => line.Contains(error));
        // A refused sign-in still lets the score be reported; a failed authentication does not.
        Assert.Equal(!failsToAuthenticate, game.Logged.Contains("ReportScore True"));
        // The board holds 250, but without a successful sign-in it must not reach the balance.
        Assert.Equal(0, GameStorage.GetCurrency(Currency.Bellyful, 0));
        Assert.True(GameStorage.IsUnlockedAchievement("fish_fan"));
    }
}
