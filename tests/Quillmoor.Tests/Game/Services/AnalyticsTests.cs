/*
 * Sends events through AnalyticManager and reads them back from what the local tracker recorded.
 * The first test compares names and parameters; the other two spoil the tracker's file beforehand
 * and check what the next event does with it.
 */
using System.Text.Json;
using Quillmoor.Platform.Tracking;
using static Quillmoor.Tests.Game.Services.ServicesFixture;

namespace Quillmoor.Tests.Game.Services;

public class AnalyticsTests
{
    [Fact]
    public void Events_carry_their_own_parameters_and_then_the_common_ones()
    {
        using var game = InStore(Store.RuStore, settings: ("Achievement.villager", "store-id-6"));
        var analytics = game.Resolve<AnalyticManager>();
        // Marks where the events of the start end, so that only those sent below are compared.
        var before = game.Analytics().Count;

        // The first two numbers count from zero and are sent from one: 0 and 4 become 1-5. The
        // stars stay 2.
        analytics.SetGameEvent("Win", 0, 4, 2);
        analytics.SetAchieveEvent("WinCount", 12);
        analytics.SetPuzzleEvent("StartPuzzle", null);
        analytics.SetMemoryEvent("WinMemory", "3");
        analytics.SetMergeEvent("LoseMerge", "4");
        // The setting above maps villager to this store id, and the event must carry the game's
        // own name. An id without a setting is sent as it is and logged once.
        analytics.SetAchievementEvent("AchievementEvent", "store-id-6");
        analytics.SetAchievementEvent("AchievementEvent", "unheard_of");
        Place(new AnalyticBtn("Play"), new AnalyticCustomBtn("Petted")).Click();

        var sent = game.Analytics()[before..];
        // The last three parameters are cut off here and checked below. Trimming removes the space
        // left behind by an event without parameters of its own, such as Petted.
        Assert.Equal(
            [
                "Win [Progress, 1-5] [Stars, 2]", "WinCount-12", "StartPuzzle [Puzzle_ID, ]", "WinMemory [Memory_ID, 3]",
                "LoseMerge [Merge_ID, 4]", "AchievementEvent [Achievement, villager]",
                "AchievementEvent [Achievement, unheard_of]", "CallButton [Button, Play]", "Petted",
            ],
            sent.Select(each => $"{each.Name} {string.Join(' ', each.Parameters.SkipLast(3))}".TrimEnd()));
        Assert.All(sent, each => Assert.Equal(
            $"[Market, RuStore][Version, {App.Version}][Session, {GameStorage.Session}]",
            string.Concat(each.Parameters.TakeLast(3))));
        Assert.Single(game.Logged, line => line.Contains("unheard_of"));
    }

    [Fact]
    public void The_file_is_bounded_a_failure_only_reaches_the_log_and_the_device_id_lasts()
    {
        using var game = InStore(Store.PlayMarket);
        var (path, id) = (Path.Combine(game.DataDirectory, LocalTracker.FileName), game.Resolve<ITracker>().CustomUserId);
        // Fills the file to its bound, so the next event has to displace the old content.
        File.WriteAllText(path, new string(' ', LocalTracker.MostBytes));
        game.Resolve<AnalyticManager>().SetCustomEvent("Fresh");
        Assert.Equal(["Fresh"], game.AnalyticsNames());

        File.Delete(path);
        // A directory under the file's name makes every write fail. The error has to be announced
        // to the driver before the event that causes it.
        Directory.CreateDirectory(path);
        game.ExpectError(LocalTracker.FileName);
        game.Resolve<AnalyticManager>().SetCustomEvent("Lost");
        Assert.StartsWith($"{LocalTracker.FileName} could not be saved", game.Logged[^1]);

        game.Restart();
        // Parsing also proves that the id is a GUID, not just the same text twice.
        Assert.Equal(Guid.Parse(id), Guid.Parse(game.Resolve<ITracker>().CustomUserId));
    }

    [Fact]
    public void An_event_after_a_line_cut_short_by_a_kill_starts_a_line_of_its_own()
    {
        using var game = InStore(Store.PlayMarket);
        var path = Path.Combine(game.DataDirectory, LocalTracker.FileName);
        // Ends without a line break. An event appended directly would be glued to this fragment
        // and lost with it.
        File.WriteAllText(path, "{\"name\":");

        game.Resolve<AnalyticManager>().SetCustomEvent("Fresh");
        game.Resolve<AnalyticManager>().SetCustomEvent("Again");

        var lines = File.ReadAllLines(path);
        Assert.Equal("{\"name\":", lines[0]);
        Assert.Equal(["Fresh", "Again"], lines[1..].Select(line => JsonElement.Parse(line).GetProperty("name").GetString()));
    }
}
