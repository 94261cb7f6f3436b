namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Earned by the jigsaw that leaves every listed puzzle finished.</summary>
public sealed record PuzzleCompleteAchievement(AchievementItem Achievement, IReadOnlyList<PuzzleItem> PuzzleItems)
    : AchievementSet(Achievement, () => PuzzleItems.All(puzzle => puzzle.Complete));
