/*
 * Holds the keys under which MyTrackerAnalytics sends an event's details. The market, version and
 * session go with each event, the others only with the kinds of event that they describe.
 */
namespace Quillmoor.Game.Services;

/// <summary>The keys of the analytics events' parameters.</summary>
public static class AnalyticsParameters
{
    public const string MARKET = "Market";
    public const string ACHIEVEMENT = "Achievement";
    public const string VERSION = "Version";
    public const string SESSION = "Session";
    public const string BUTTON = "Button";
    public const string PROGRESS = "Progress";
    public const string STARS = "Stars";
    public const string PUZZLE_ID = "Puzzle_ID";
    public const string MEMORY_ID = "Memory_ID";
    public const string MERGE_ID = "Merge_ID";
    public const string URL = "URL";
}
