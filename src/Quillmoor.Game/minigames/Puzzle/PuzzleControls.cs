namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Takes a group of controls away at the last piece, so that none leaves the scene before the completion is stored.</summary>
public sealed class PuzzleControls(Node controls) : Component
{
    private PuzzleManager _puzzleManager = null!;

    public void Construct(PuzzleManager puzzleManager) => _puzzleManager = puzzleManager;

    protected override void OnEnabled()
    {
        controls.SetActive(true);
        Listen(_puzzleManager.OnLevelComplete, () => controls.SetActive(false));
    }
}
