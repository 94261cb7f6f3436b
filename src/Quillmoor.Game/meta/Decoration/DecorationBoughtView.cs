namespace Quillmoor.Game.Meta;

/// <summary>The decoration shop's list: opens at the first thing left to buy, and awards the achievement for all.</summary>
public sealed class DecorationBoughtView(
    IReadOnlyList<DecorationItem> decorationItem, ScrollView scrollRect, AchievementItem? achievementItem)
    : Component
{
    private AchievementAwarder _awarder = null!;

    public void Construct(AchievementAwarder awarder) => _awarder = awarder;

    public void ChangeValue(float position) => scrollRect.NormalizedPosition = position;

    public void OnUpdateView()
    {
        if (achievementItem is not null && decorationItem.All(item => item.Bought))
        {
            _awarder.Award(achievementItem);
        }
    }

    protected override void OnEnabled()
    {
        var firstUnbought = decorationItem.Index().FirstOrDefault(entry => !entry.Item.Bought).Index;
        ChangeValue(firstUnbought / MathF.Max(1, decorationItem.Count - 1));
        foreach (var item in decorationItem)
        {
            Listen(item.OnBought, OnUpdateView);
        }
    }
}
