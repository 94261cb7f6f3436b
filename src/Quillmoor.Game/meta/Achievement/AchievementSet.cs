namespace Quillmoor.Game.Meta;

/// <summary>
/// An achievement earned by a whole set of things, such as every decoration bought or every puzzle finished. It is
/// earned within the batch that completes the set, so it is stored with the purchase or the win that earns it.
/// </summary>
/// <param name="Achievement">What the set earns.</param>
/// <param name="IsReached">Whether every member of the set is as it must be.</param>
public record AchievementSet(AchievementItem Achievement, Func<bool> IsReached)
{
    public static AchievementSet AllOf<T>(AchievementItem achievement, IReadOnlyList<T> members, Func<T, bool> holds) =>
        new(achievement, () => members.All(holds));
}
