namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Shows the picture of the puzzle that its result popup's record finished, in the image on its node.</summary>
public sealed class PuzzlePicture : Component, IShow
{
    public void Show(IParameters? parameters) => Node.Get<Image>().Sprite = (parameters as PuzzleRecord)?.Puzzle.PuzzleTex;
}
