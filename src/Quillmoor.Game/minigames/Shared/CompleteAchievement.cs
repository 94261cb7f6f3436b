namespace Quillmoor.Game.Minigames;

/// <summary>Awards an achievement once all these entries are complete, whether they already are or become so.</summary>
public abstract class CompleteAchievement(IReadOnlyList<StoredEntry> entries, AchievementItem achievementItem) : Component
{
    private AchievementAwarder _awarder = null!;

    public void Construct(AchievementAwarder awarder) => _awarder = awarder;

    protected override void OnEnabled()
    {
        foreach (var entry in entries)
        {
            Listen(entry.OnCompleted, OnCompleted);
        }

        OnCompleted();
    }

    private void OnCompleted()
    {
        if (entries.All(entry => entry.Complete))
        {
            _awarder.Award(achievementItem);
        }
    }
}
