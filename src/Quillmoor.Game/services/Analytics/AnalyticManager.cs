/*
 * Passes game events to a back-end chosen by store: one that drops them on Yandex Games, the
 * tracker elsewhere. Each public method wraps its back-end call in a lambda, and Send hands that
 * to GameStorage, which decides when it runs. Only achievements are changed on the way, from an id
 * to a readable name.
 */
using Quillmoor.Platform.Tracking;

namespace Quillmoor.Game.Services;

/// <summary>
/// The one way to report an event, whatever the store. An event reported by an action is sent once the action is saved, and
/// not at all when it is undone.
/// </summary>
public sealed class AnalyticManager(
    MarketContainer marketContainer, AchievementIds achievementIds, ITracker tracker, Settings settings, LocalProfile profile)
{
    /// <summary>
    /// Keyed by the store's id, not the game's, so a lookup must go through StoreIdOf first.
    /// </summary>
    private readonly Dictionary<string, string> _achievements = achievementIds.NamesByStoreId();
    /// <summary>
    /// Creating MyTrackerAnalytics also initialises the tracker, so on Yandex Games that does not
    /// happen here.
    /// </summary>
    private readonly IAnalytics _analytics = marketContainer.Market == Store.YandexGames
        ? new YandexAnalytics()
        : new MyTrackerAnalytics(marketContainer.Market, tracker, settings, profile.DeviceId);

    public void SetInitGame(string eventName) => Send(() => _analytics.SetInitGame(eventName));

    public void SetAdsEvent(string eventName) => Send(() => _analytics.SetAdsEvent(eventName));

    public void SetGameEvent(string eventName, int world, int level, int starCount) =>
        Send(() => _analytics.SetGameEvent(eventName, world, level, starCount));

    public void SetAchieveEvent(string eventName, int winCount) => Send(() => _analytics.SetAchieveEvent(eventName, winCount));

    public void SetPuzzleEvent(string eventName, string? id) => Send(() => _analytics.SetPuzzleEvent(eventName, id));

    public void SetMemoryEvent(string eventName, string? id) => Send(() => _analytics.SetMemoryEvent(eventName, id));

    public void SetMergeEvent(string eventName, string? id) => Send(() => _analytics.SetMergeEvent(eventName, id));

    public void SetButtonEvent(string eventName, string buttonName) =>
        Send(() => _analytics.SetButtonEvent(eventName, buttonName));

    public void SetCustomEvent(string eventName) => Send(() => _analytics.SetCustomEvent(eventName));

    public void SetURLEvent(string eventName, string url) => Send(() => _analytics.SetURLEvent(eventName, url));

    /// <summary>Reports an achievement, given by its id, under its readable name.</summary>
    public void SetAchievementEvent(string eventName, string achivementName)
    {
        if (!_achievements.TryGetValue(achievementIds.StoreIdOf(achivementName), out var name))
        {
            Log.Warning($"The achievement {achivementName} has no name for analytics.");
        }

        // An achievement without a name is still sent, under the id that was passed in.
        Send(() => _analytics.SetAchievementEvent(eventName, name ?? achivementName));
    }

    /// <summary>
    /// The lambdas capture their arguments, so a delayed event keeps the values of its call. What
    /// the back-end reads for itself, such as the session, is read at sending.
    /// </summary>
    private static void Send(Action send) => GameStorage.WhenSaved(send);
}
