/*
 * Turns each kind of event into a name and its own parameters, which Send completes with the
 * common ones and gives to the tracker. The constructor initialises the tracker, so no event can
 * come before that attempt. Both go through LogFailure, so an exception is logged and does not
 * reach the game.
 */
using Quillmoor.Platform.Tracking;
using static Quillmoor.Game.Services.AnalyticsParameters;

namespace Quillmoor.Game.Services;

/// <summary>Sends events to the tracker, each with the store, the version and the launch count. Failures go to the log.</summary>
public sealed class MyTrackerAnalytics : IAnalytics
{
    /// <summary>The setting that holds the tracker's key.</summary>
    public const string SDK_KEY = "TrackerKey";

    private readonly Store _store;
    private readonly ITracker _tracker;

    public MyTrackerAnalytics(Store store, ITracker tracker, Settings settings, string deviceId)
    {
        (_store, _tracker) = (store, tracker);
        // If one step throws, the rest are skipped, but the object is still built and later events
        // are still tried.
        LogFailure(() =>
        {
            tracker.IsDebugMode = false;
            tracker.Init(settings[SDK_KEY]);
            tracker.CustomUserId = deviceId;
        });
    }

    public void SetInitGame(string eventName) => Send(eventName);

    public void SetAdsEvent(string eventName) => Send(eventName);

    /// <summary>
    /// Indexes from zero are reported from one: world 0 and level 4 become 1-5.
    /// </summary>
    public void SetGameEvent(string eventName, int world, int level, int starCount) =>
        Send(eventName, (PROGRESS, $"{world + 1}-{level + 1}"), (STARS, $"{starCount}"));

    /// <summary>
    /// The count is part of the name, so each count is a separate event.
    /// </summary>
    public void SetAchieveEvent(string eventName, int winCount) => Send($"{eventName}-{winCount}");

    public void SetPuzzleEvent(string eventName, string? id) => Send(eventName, (PUZZLE_ID, id));

    public void SetMemoryEvent(string eventName, string? id) => Send(eventName, (MEMORY_ID, id));

    public void SetMergeEvent(string eventName, string? id) => Send(eventName, (MERGE_ID, id));

    public void SetButtonEvent(string eventName, string buttonName) => Send(eventName, (BUTTON, buttonName));

    public void SetCustomEvent(string eventName) => Send(eventName);

    public void SetURLEvent(string eventName, string url) => Send(eventName, (URL, url));

    public void SetAchievementEvent(string eventName, string achivementName) => Send(eventName, (ACHIEVEMENT, achivementName));

    private static void LogFailure(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The parameters are built inside LogFailure too, so a failure there costs only this event.
    /// </summary>
    private void Send(string eventName, params (string Key, string? Value)[] own) => LogFailure(() =>
    {
        // A null id is sent as an empty string, which keeps its key in the event.
        var pairs = own.Select(pair => KeyValuePair.Create(pair.Key, pair.Value ?? ""));
        // The event's own pairs come first and must have distinct keys, or the constructor throws.
        // The common values are then set by key and would replace an own pair with the same key.
        var parameters = new OrderedDictionary<string, string>(pairs)
        {
            [MARKET] = _store.ToString(),
            [VERSION] = App.Version,
            [SESSION] = $"{GameStorage.Session}",
        };
        _tracker.TrackEvent(eventName, parameters);
    });
}
