using Quillmoor.Platform.Sharing;

namespace Quillmoor.Platform.Sheets;

/// <summary>The local services' screens, over the game. Each takes all input, and its task ends as it closes.</summary>
public interface ISheets
{
    /// <summary>Shows the banner, which takes no input but its own clicks.</summary>
    void ShowBanner(Vector2 size, Action onClicked);

    void HideBanner();

    Task ShowInterstitial();

    /// <summary>Counts down, and tells whether the player stayed to the end.</summary>
    Task<bool> ShowRewardedAd(int seconds);

    Task ShowLeaderboard(long? bestScore);

    /// <param name="percentOf">The progress of the achievement with a store id, 0 to 100.</param>
    Task ShowAchievements(Func<string, double> percentOf);

    /// <summary>The stars given, 1 to 5, or 0 when the player declined.</summary>
    Task<int> AskRating(int earlierStars);

    /// <summary>Tells whether the player chose to share.</summary>
    Task<bool> AskToShare(ShareContent content);

    /// <summary>Shows one line for a moment, without taking any input.</summary>
    void ShowNotice(string textKey);
}
