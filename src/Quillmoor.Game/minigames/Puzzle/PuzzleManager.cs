namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Carries the chosen puzzle into its scene, and announces its start and completion.</summary>
public sealed class PuzzleManager : Component
{
    public PuzzleItem Item { get; set; } = null!;

    public Signal OnLevelStarted { get; } = new();

    public Signal OnLevelComplete { get; } = new();

    public void LevelStarted() => OnLevelStarted.Raise();

    public void LevelCompleted() => OnLevelComplete.Raise();
}
