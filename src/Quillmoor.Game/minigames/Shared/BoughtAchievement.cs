namespace Quillmoor.Game.Minigames;

/// <summary>Awards an achievement with the purchase that leaves none of these items unbought.</summary>
public abstract class BoughtAchievement(IReadOnlyList<IPurchasable> items, AchievementItem achievementItem) : Component
{
    private AchievementAwarder _awarder = null!;

    public void Construct(AchievementAwarder awarder) => _awarder = awarder;

    protected override void OnEnabled()
    {
        foreach (var item in items)
        {
            Listen(item.OnBought, OnBought);
        }
    }

    private void OnBought()
    {
        if (items.All(item => item.Bought))
        {
            _awarder.Award(achievementItem);
        }
    }
}
