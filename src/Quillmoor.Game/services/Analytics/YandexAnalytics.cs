/*
 * Gives AnalyticManager a back-end on Yandex Games that ignores what it is told, so the manager
 * needs no check of the store at each event. Events still wait in GameStorage before they arrive
 * here.
 */
namespace Quillmoor.Game.Services;

/// <summary>The portal build's analytics, which accepts every event and sends none.</summary>
public sealed class YandexAnalytics : IAnalytics
{
    public void SetInitGame(string eventName) { }

    public void SetAdsEvent(string eventName) { }

    public void SetGameEvent(string eventName, int world, int level, int starCount) { }

    public void SetAchieveEvent(string eventName, int winCount) { }

    public void SetPuzzleEvent(string eventName, string? id) { }

    public void SetMemoryEvent(string eventName, string? id) { }

    public void SetMergeEvent(string eventName, string? id) { }

    public void SetButtonEvent(string eventName, string buttonName) { }

    public void SetCustomEvent(string eventName) { }

    public void SetURLEvent(string eventName, string url) { }

    /// <summary>
    /// AnalyticManager has already looked up the name by now, so a missing one is logged on the
    /// portal too.
    /// </summary>
    public void SetAchievementEvent(string eventName, string achivementName) { }
}
