/*
 * Draws one day's tile from a zero-based day and the current streak: the day equal to the streak
 * gets the active background, and lower days get the claimed mark.
 */
namespace Quillmoor.Game.Meta;

/// <summary>The tile of one day.</summary>
public sealed class DailyRewardView(
    IReadOnlyList<DailyBonusRewardElementView> bonusRewardElements, Image background, Sprite activeBackground, Sprite inactiveBackground,
    Label dayText) : Component
{
    public const string DAY = "Day";

    /// <summary>Shown on the days of this cycle that have been paid.</summary>
    public Node? ClaimedMark { get; init; }

    public async Task SetRewardData(int day, int currentStreak, IDailyReward dailyReward)
    {
        background.Sprite = day == currentStreak ? activeBackground : inactiveBackground;
        ClaimedMark?.SetActive(day < currentStreak);
        dayText.Text = string.Format(await DAY.Translate(), day + 1);
        // Zip stops at the shorter list, so surplus views keep what they showed and surplus
        // elements are not drawn.
        foreach (var (view, element) in bonusRewardElements.Zip(dailyReward.DailyRewardElement))
        {
            view.UpdateInfo(element.Icon, await element.Value());
        }
    }
}
