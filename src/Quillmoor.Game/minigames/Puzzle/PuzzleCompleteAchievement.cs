namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Awards its achievement when the last of the puzzles is finished.</summary>
public sealed class PuzzleCompleteAchievement(PuzzleItem[] puzzleItems, AchievementItem achievementItem)
    : CompleteAchievement(puzzleItems, achievementItem)
{
    protected override void OnEnabled()
    {
        foreach (var entry in Entries)
        {
            Listen(entry.OnCompleted, OnCompleted);
        }
    }
}
