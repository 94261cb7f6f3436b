namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Shows the chosen puzzle's picture in the image on its node.</summary>
public sealed class PuzzlePicture : Component
{
    private PuzzleManager _puzzleManager = null!;

    public void Construct(PuzzleManager puzzleManager) => _puzzleManager = puzzleManager;

    protected override void OnEnabled() => Node.Get<Image>().Sprite = _puzzleManager.Item.PuzzleTex;
}
