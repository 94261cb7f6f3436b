namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Earned by the purchase that leaves every listed puzzle bought.</summary>
public sealed record PuzzleBoughtAchievement(AchievementItem Achievement, IReadOnlyList<PuzzleItem> PuzzleItems)
    : AchievementSet(Achievement, () => PuzzleItems.All(puzzle => puzzle.Bought));
