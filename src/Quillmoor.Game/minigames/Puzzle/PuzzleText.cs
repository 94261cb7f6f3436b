namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Shows the title of the puzzle: on the result popup the one its record finished, during play the chosen one.</summary>
public sealed class PuzzleText(Label text) : TranslatedView, IShow
{
    private PuzzleManager _puzzleManager = null!;
    private PuzzleItem? _recorded;

    public void Construct(PuzzleManager puzzleManager) => _puzzleManager = puzzleManager;

    public void Show(IParameters? parameters)
    {
        _recorded = (parameters as PuzzleRecord)?.Puzzle;
        Retranslate();
    }

    protected override async Task ShowTexts() => text.Text = await (_recorded ?? _puzzleManager.Item).PuzzleText.Translate();
}
