namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Shows the title of the chosen puzzle.</summary>
public sealed class PuzzleText(Label text) : TranslatedView
{
    private PuzzleManager _puzzleManager = null!;

    public void Construct(PuzzleManager puzzleManager) => _puzzleManager = puzzleManager;

    protected override async Task ShowTexts() => text.Text = await _puzzleManager.Item.PuzzleText.Translate();
}
