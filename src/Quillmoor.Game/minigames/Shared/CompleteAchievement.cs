/*
 * Checks the entries' stored completion as the component is enabled, and lets subclasses repeat
 * the same check at other moments through OnCompleted.
 */
namespace Quillmoor.Game.Minigames;

/// <summary>Awards an achievement whenever it is enabled with all these entries complete.</summary>
public abstract class CompleteAchievement(IReadOnlyList<StoredEntry> entries, AchievementItem achievementItem) : Component
{
    private AchievementAwarder _awarder = null!;

    protected IReadOnlyList<StoredEntry> Entries { get; } = entries;

    public void Construct(AchievementAwarder awarder) => _awarder = awarder;

    protected override void OnEnabled() => OnCompleted();

    protected void OnCompleted()
    {
        // An empty list passes too, as All is true for it.
        if (Entries.All(entry => entry.Complete))
        {
            _awarder.Award(achievementItem);
        }
    }
}
