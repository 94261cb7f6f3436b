/*
 * Turns a node on while at least one achievement is completed but unclaimed, checking when enabled
 * and again after a listed item's claim is saved.
 */
namespace Quillmoor.Game.Meta;

/// <summary>Shows a dot while a prize is waiting.</summary>
public sealed class AchievementAlert(Node alert, AchievementContainer achievementContainer) : Component
{
    public void Refresh(bool isClaimed = false) => alert.SetActive(achievementContainer.FirstAchievements.Any());

    protected override void OnEnabled()
    {
        Refresh();
        foreach (var item in achievementContainer.AchievementItems)
        {
            Listen(item.OnGetPrize, Refresh);
        }
    }
}
