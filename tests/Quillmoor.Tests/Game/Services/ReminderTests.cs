/*
 * Schedules reminders on named channels, moves the clock and reads what the device has shown. The
 * device's list grows over the whole test, so TitlesAfter returns earlier titles along with new
 * ones.
 */
using static Quillmoor.Tests.Game.Services.ServicesFixture;

namespace Quillmoor.Tests.Game.Services;

public class ReminderTests
{
    [Fact]
    public void Each_channel_keeps_its_latest_reminder_across_a_restart()
    {
        using var game = InStore(Store.PlayMarket);
        Remind(game, "DailyReward", "Oops", hours: 1);
        Remind(game, "FortuneWheel", "Settings", hours: 2);
        // Replaces the first reminder of this channel. Nothing is therefore shown at 1.9 h,
        // Settings follows at 2.1 h, and Leaderboard, due at 3 h, comes with the long jump.
        Remind(game, "DailyReward", "Leaderboard", hours: 3);
        game.Restart();

        Assert.Empty(TitlesAfter(game, hours: 1.9));
        Assert.Equal(["Settings"], TitlesAfter(game, hours: 0.2));
        Assert.Equal(["Settings", "Leaderboard"], TitlesAfter(game, hours: 48));
        Assert.All(game.Device.Notifications, shown => Assert.True(File.Exists(shown.IconPath)));
    }

    [Fact]
    public void A_refusal_changes_nothing_and_what_fell_due_while_closed_is_dropped()
    {
        using var game = InStore(Store.PlayMarket);
        Remind(game, "DailyReward", "Oops", hours: 1);
        var id = GameStorage.IsPushScheduledById("DailyReward");

        game.Device.HasNotificationService = false;
        Remind(game, "DailyReward", "Settings", hours: 5);
        Assert.Equal(id, GameStorage.IsPushScheduledById("DailyReward"));

        // The reminder due after 1 h passes during the 2 h in which the game is closed.
        game.Restart(whileClosed: () => game.MoveClock(TimeSpan.FromHours(2)));
        Assert.Empty(TitlesAfter(game, hours: 24));
    }

    private static void Remind(Driver game, string channel, string title, float hours)
    {
        var task = game.Resolve<PushNotificationManager>().Show(channel, title, "Ok", "small", "large", true, hours);
        task.Forget();
        // Show finishes over several frames, so the game has to run before the next step can rely
        // on it.
        game.RunUntil(() => task.IsCompleted);
    }

    private static IEnumerable<string> TitlesAfter(Driver game, double hours)
    {
        game.MoveClock(TimeSpan.FromHours(hours));
        game.Frame(5);
        return game.Device.Notifications.Select(shown => shown.Title);
    }
}
