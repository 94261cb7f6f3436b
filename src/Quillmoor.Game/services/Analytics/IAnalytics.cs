/*
 * Defines what AnalyticManager can report, so that it can use the tracker or the silent portal
 * back-end alike.
 */
namespace Quillmoor.Game.Services;

/// <summary>An analytics back-end.</summary>
public interface IAnalytics
{
    void SetInitGame(string eventName);

    void SetAdsEvent(string eventName);

    /// <summary>
    /// World and level are zero-based: the tracker back-end adds one to each.
    /// </summary>
    void SetGameEvent(string eventName, int world, int level, int starCount);

    void SetAchieveEvent(string eventName, int winCount);

    void SetPuzzleEvent(string eventName, string? id);

    void SetMemoryEvent(string eventName, string? id);

    void SetMergeEvent(string eventName, string? id);

    void SetButtonEvent(string eventName, string buttonName);

    void SetCustomEvent(string eventName);

    void SetURLEvent(string eventName, string url);

    /// <summary>
    /// Receives the readable name if AnalyticManager found one, otherwise the id.
    /// </summary>
    void SetAchievementEvent(string eventName, string achivementName);
}
