/*
 * Holds the event names that callers give to AnalyticManager. The tracker receives the values, so
 * changing one changes the event it records, while renaming a constant does not.
 */
namespace Quillmoor.Game.Services;

/// <summary>The names of the analytics events.</summary>
public static class AnalyticsKeys
{
    public const string PRELOADING_INIT_GAME = "PreloadingInitGame";
    public const string FIRST_INIT_GAME = "FirstInitGame";
    public const string NEXT_INIT_GAME = "NextInitGame";
    public const string INIT_GAME = "InitGame";
    public const string BANNER_CLICKED = "BannerClicked";
    /// <summary>
    /// RewardCoinBtn reports its ad under this name unless its Source is Coin.
    /// </summary>
    public const string REWARD_LIFE = "RewardLife";
    public const string REWARD_COIN = "RewardCoin";
    public const string REWARD_MEMORY_HINT = "RewardMemoryHint";
    public const string INTERSTITIAL = "Interstitial";
    /// <summary>
    /// The values of this and the next two leave out the GAME of their constants' names.
    /// </summary>
    public const string START_GAME = "Start";
    public const string WIN_GAME = "Win";
    public const string LOSE_GAME = "Lose";
    public const string START_PUZZLE = "StartPuzzle";
    public const string WIN_PUZZLE = "WinPuzzle";
    public const string START_MEMORY = "StartMemory";
    public const string WIN_MEMORY = "WinMemory";
    public const string LOSE_MEMORY = "LoseMemory";
    public const string START_MERGE = "StartMerge";
    public const string WIN_MERGE = "WinMerge";
    public const string LOSE_MERGE = "LoseMerge";
    public const string MORE_GAMES_URL = "OpenMoreGames";
    public const string RATE_US_URL = "OpenRateUs";
    /// <summary>
    /// Differs from AnalyticsParameters.ACHIEVEMENT, which is the key of the parameter that carries
    /// the achievement's name.
    /// </summary>
    public const string ACHIEVEMENT = "AchievementEvent";
    /// <summary>
    /// Given to SetAchieveEvent with a count of 10, this reaches the tracker as WinCount-10.
    /// </summary>
    public const string WIN_COUNT = "WinCount";
    public const string SESSION_WIN_COUNT = "SessionWinCount";
    /// <summary>
    /// AnalyticBtn uses this one name for its clicks and tells the buttons apart by a parameter.
    /// </summary>
    public const string CALL_BUTTON = "CallButton";
    public const string BUY_PUZZLE = "BuyPuzzle";
    public const string PLAY_PUZZLE = "PlayPuzzle";
    public const string BUY_MEMORY = "BuyMemory";
    public const string PLAY_MEMORY = "PlayMemory";
    public const string BUY_MERGE = "BuyMerge";
    public const string PLAY_MERGE = "PlayMerge";
}
