namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Awards its achievement when the last of the puzzles is bought.</summary>
public sealed class PuzzleBoughtAchievement(PuzzleItem[] puzzleItems, AchievementItem achievementItem)
    : BoughtAchievement(puzzleItems, achievementItem);
